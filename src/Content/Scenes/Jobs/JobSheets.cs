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
            ]
        );

    public static ModelSheet Garbage =>
        ModelSheet.Of("Garbage", GarbageRound.Kinds, kind => kind.Name, kind => kind.Shape.ToObject());

    static SceneObject Site<T>(Func<SceneObject, T> add, Action<T>? begin = null)
        where T : Component
    {
        var site = new SceneObject("Site");
        var job = add(site);
        job.After(0, () => begin?.Invoke(job));
        return site;
    }
}
