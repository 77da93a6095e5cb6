namespace Engine.Navigation;

// Holds the namespace open until its first real type arrives.
public static class NavigationFolder;
