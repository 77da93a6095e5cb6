namespace Orvo.Content.Scenes;

/// <summary>A built town, and the one part of it that changes.</summary>
/// <param name="SignLetters">
/// "ORVO TOWN" on the town hall's roof near and from afar, which light up by their materials' emission.
/// </param>
public sealed record TownScenery(SceneObject Root, IReadOnlyList<MeshRenderer> SignLetters);
