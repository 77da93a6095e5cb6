namespace Engine.Ui;

// Holds the namespace open until its first real type arrives.
public static class UiFolder;
