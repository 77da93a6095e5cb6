/*
 * Lists the job sites and the kinds of garbage as sheets of separate models. Each entry pairs a
 * name with a function, so a scene is built only when its function is called. Site gives a job a
 * root object of its own and can set its mini game going.
 */
using Orvo.Content.Models;

namespace Orvo.Content.Scenes;

public static class JobSheets
{
    public static ModelSheet Jobs =>
        new(
            "Jobs",
            [
                ("Hydrant", () => Site(HydrantJob.AddTo, hydrant => hydrant.SetupMiniGame())),
                ("Electricity box", () => Site(ElectricityJob.AddTo)),
                ("Pipeline", () => Site(GasJob.AddTo)),
                ("Leak", () => Site(GasJob.AddTo, pipes => pipes.SetupMiniGame())),
                ("Bin", () => Site(GarbageRound.AddBin)),
                ("Bin, far", () => CoarseBin.ToObject()),
            ]
        )
        {
            // Long enough for the hydrant's jets and the leak's gas to be seen.
            Seconds = 1,
        };

    public static ModelSheet Garbage =>
        new(
            "Garbage",
            [
                .. GarbageRound.Kinds.SelectMany(kind =>
                    (IEnumerable<(string, Func<SceneObject>)>)
                        [
                            (kind.Name, () => kind.Shapes.Near.ToObject()),
                            ($"{kind.Name}, far", () => kind.Shapes.Far.ToObject()),
                        ]
                ),
            ]
        );

    /// <summary>
    /// The lid goes to its hinge before tub and lid are turned as one, so it keeps its place on the
    /// tub; the stand is not turned.
    /// </summary>
    static Shape CoarseBin =>
        BinShapes.Stand.Far + (BinShapes.Tub.Far + BinShapes.Lid.Far.At(BinShapes.Hinge)).Turned(y: 180);

    /// <summary>
    /// The job is added at once, but begin goes through After with a delay of 0 instead of a direct
    /// call; with no begin the callback does nothing.
    /// </summary>
    static SceneObject Site<T>(Func<SceneObject, T> add, Action<T>? begin = null)
        where T : Component
    {
        var site = new SceneObject("Site");
        var job = add(site);
        job.After(0, () => begin?.Invoke(job));
        return site;
    }
}
