namespace Engine.Physics;

// Holds the namespace open until its first real type arrives.
public static class PhysicsFolder;
