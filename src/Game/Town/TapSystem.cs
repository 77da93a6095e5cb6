namespace Orvo.Town;

public sealed class TapSystem : Component;
