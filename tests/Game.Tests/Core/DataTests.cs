/*
 * Checks the Data helpers for stored numbers, shuffles, button listeners and blend shapes. They
 * are static and work on the running app, so each test first gets an App with a fixed seed. The
 * same seed in a second generator or a second App then foretells what the dice must give.
 */
namespace Orvo.Tests;

public sealed class DataTests : IDisposable
{
    /// <summary>
    /// Another seed must still move at least one of eight elements, or the check that the shuffled
    /// list differs from the sorted one fails.
    /// </summary>
    const int Seed = 11;

    readonly App app = new(new AppOptions { Seed = Seed });

    public void Dispose() => app.Dispose();

    [Fact]
    public void UpdateDataAddsToWhatIsStoredAndAKeyNeverWrittenCountsAsNought()
    {
        Assert.Equal(0, Data.LoadData("never written"));
        Assert.Equal(0, Data.LoadDataFloat(Data.volumeData));

        Data.UpdateData(Data.coin, 25);
        Assert.Equal(25, Data.LoadData(Data.coin));
        // The balance is not stopped at nought: 25 less 40 is stored as -15.
        Data.UpdateData(Data.coin, -40);
        Assert.Equal(-15, Data.LoadData(Data.coin));
        Data.RemoveData(Data.coin);
        Assert.Equal(0, Data.LoadData(Data.coin));
    }

    [Fact]
    public void AShuffleKeepsEveryElementAndDrawsOnceForEachPositionAboveTheFirst()
    {
        // The twin starts from the same seed but is drawn from only here. Lists of none or one
        // must draw nothing and the list of eight seven times, so after seven draws both
        // generators must give the same next number. One draw more or less would put them out of
        // step.
        var twin = new Generator(Seed);
        Data.ShuffleList(new List<int>());
        Data.ShuffleList(new List<int> { 7 });
        Data.ShuffleArray(Array.Empty<int>());
        Data.ShuffleArray([7]);
        var list = Enumerable.Range(0, 8).ToList();
        Data.ShuffleList(list);
        for (int draw = 0; draw < list.Count - 1; draw++)
            twin.Fraction();

        Assert.Equal(twin.Between(0, 1_000_000), Dice.Between(0, 1_000_000));
        Assert.Equal(Enumerable.Range(0, 8), list.Order());
        Assert.NotEqual(Enumerable.Range(0, 8), list);

        // A new App with the same seed starts the dice afresh, so the array must come out in the
        // list's order.
        using var again = new App(new AppOptions { Seed = Seed });
        int[] array = [.. Enumerable.Range(0, 8)];
        Data.ShuffleArray(array);
        Assert.Equal(list, array);
    }

    [Fact]
    public void ButtonListenerReplacesTheCodesListenerAndKeepsTheScenes()
    {
        var heard = new List<string>();
        var button = new Button { Clicked = { () => heard.Add("scene") } };

        // The listener set on the button itself survives both calls, and the second call replaces
        // only what the first one added.
        Data.ButtonListener(button, () => heard.Add("first"));
        Data.ButtonListener(button, () => heard.Add("second"));
        button.Clicked.Raise();

        Assert.Equal(["scene", "second"], heard);
    }

    [Fact]
    public void ABlendShapeEasesToItsWeightAndAMissingRendererIsLeftAlone()
    {
        var face = app.Stage.Spawn(new SceneObject());
        var skin = face.Add(
            new BlendShapeRenderer
            {
                Mesh = new Mesh
                {
                    Positions = [],
                    Normals = [],
                    Colours = [],
                    Indices = [],
                },
            }
        );

        // The call without a renderer must simply return. The other is looked at after 0.25
        // seconds, when it must be under way, and after 0.55, when it must have arrived at 80.
        Data.HandleBlendShape(null, 0, 100);
        Data.HandleBlendShape(skin, 0, 80);
        app.Play(0.25);
        Assert.InRange(skin.Weight(0), 20, 79);
        app.Play(0.3);
        Assert.Equal(80, skin.Weight(0), 0.01f);
    }
}
