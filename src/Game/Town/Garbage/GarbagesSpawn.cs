using Orvo;

/// <summary>Whenever it is enabled, drops a piece of garbage on each of its spots, one after another.</summary>
public sealed class GarbagesSpawn : Component
{
    public required SceneObject holder;
    public required Func<SceneObject>[] garbagePrefebs;
    public required SceneObject[] points;
    public int maxGarbages;

    protected override void OnEnabled()
    {
        maxGarbages = Math.Min(maxGarbages, points.Length);
        Run(Litter());
    }

    protected override void OnDisabled() => StopRoutines();

    IEnumerable<Wait> Litter()
    {
        for (int spot = 0; spot < maxGarbages; spot++)
        {
            yield return Data.wait2;
            var piece = Dice.Pick(garbagePrefebs)();
            piece.LineUpWith(points[spot]);
            Object.Scene!.Add(piece);
            piece.ShakeScale(1).OnComplete(() => piece.SetParent(holder));
        }
    }
}
