namespace Orvo.Content.Scenes;

/// <summary>A built town, and the one part of it that changes.</summary>
/// <param name="SignLetters">"ORVO TOWN" on the town hall's roof, which lights up by its material's emission.</param>
public sealed record TownScenery(SceneObject Root, MeshRenderer SignLetters);
