namespace Engine;

/// <summary>The running game's one seeded source of chance.</summary>
public static class Dice
{
    /// <inheritdoc cref="Generator.Fraction"/>
    public static float Fraction() => App.Current.Random.Fraction();

    /// <inheritdoc cref="Generator.Index"/>
    public static int Index(int count) => App.Current.Random.Index(count);

    /// <inheritdoc cref="Generator.Between(int, int)"/>
    public static int Between(int lowest, int highest) => App.Current.Random.Between(lowest, highest);

    public static float Between(float lowest, float highest) => App.Current.Random.Between(lowest, highest);

    public static T Pick<T>(IReadOnlyList<T> choices) => App.Current.Random.Pick(choices);
}
