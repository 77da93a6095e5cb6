using System.Diagnostics.CodeAnalysis;

namespace Engine.Scenes;

/// <summary>The one way to ask "is it still there?": a destroyed thing counts as unset.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this IMortal? thing) => thing is { Destroyed: false };

    /// <summary>The thing, or null once it is destroyed; for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? thing)
        where T : class, IMortal => thing.Exists() ? thing : null;
}
