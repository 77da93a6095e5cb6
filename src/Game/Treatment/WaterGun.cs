/*
 * Declares an InteractSystem without members of its own, kept apart by namespace from the WaterGun
 * tool.
 */
namespace Orvo.Treatment;

public sealed class WaterGun : InteractSystem;
