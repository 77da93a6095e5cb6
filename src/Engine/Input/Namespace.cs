namespace Engine.Input;

// Holds the namespace open until its first real type arrives.
public static class InputFolder;
