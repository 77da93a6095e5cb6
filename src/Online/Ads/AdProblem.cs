/*
 * Describes why an ad could not be loaded or shown, with a code to tell the cases apart.
 * Unreachable is made anew because its message varies, while the others are shared instances.
 */
namespace Online;

public sealed record AdProblem(int Code, string Message)
{
    public static AdProblem Unreachable(string why) => new(1, why);

    public static AdProblem NothingToShow { get; } = new(2, "There is no ad for this unit.");
    public static AdProblem ScreenTaken { get; } = new(3, "Something else fills the screen.");
    public static AdProblem Spent { get; } = new(4, "The ad has been used.");

    public override string ToString() => $"{Message} (code {Code})";
}
