using SkidlineDynamics;

namespace Orvo.Content.Scenes;

/// <param name="Controller">What the hub switches on while the player rides.</param>
public sealed record RiddenBike(SceneObject Controller, Kart Kart, PlayerRiding Riding);
