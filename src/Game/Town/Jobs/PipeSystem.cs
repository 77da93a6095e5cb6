using Orvo;

/// <summary>A leaking gas pipeline, mended by carrying three loose pieces to their slots. It can be mended only once.</summary>
public sealed class PipeSystem : Component, IMiniGame
{
    public const int PiecesToFit = 3;

    const float LeakLoudness = 0.5f;

    /// <summary>The puff where a piece lands.</summary>
    public required Func<ParticleEmitter> dustParticles;
    public required SoundSource leakingSound;

    /// <summary>The slot that the carried piece belongs in.</summary>
    public int currentIndex;
    public int totalFix;
    public TargetMarker? indicator;
    public bool pipeLineFixed;

    /// <summary>The ghost slots, shown while it is broken.</summary>
    public SceneObject[] transparentPipe = [];

    /// <summary>The intact pipeline.</summary>
    public SceneObject[] fixPipe = [];

    /// <summary>The loose pieces, shown while it is broken.</summary>
    public SceneObject[] Interactive = [];

    /// <summary>The pipeline along the wall, in whose frame <see cref="keepOut"/> is given.</summary>
    public SceneObject? line;

    /// <summary>
    /// What a carried piece is held out of: each reaches back to the wall, so that the piece is drawn back towards
    /// the yard. The first is the pipes themselves, which it is also held low enough to be seen beneath.
    /// </summary>
    public Bounds[] keepOut = [];
    public SceneEvent comp = new();

    public void Init(int _time) => Run(JobCall.InitDelay(_time, "Go and fix gass piplines....", SetupMiniGame));

    public void SetupMiniGame() => Fixed_Pipes(false);

    public void Fixed_Pipes(bool _status)
    {
        pipeLineFixed = _status;
        indicator?.Enabled = !_status;
        GameManager.instance?.HandleMinimapRoute(_status ? null : Object);
        if (_status)
            leakingSound.Stop();
        else
            leakingSound.Play();
        PipeHandle(transparentPipe, !_status);
        PipeHandle(fixPipe, _status);
        PipeHandle(Interactive, !_status);
    }

    public void PipeHandle(SceneObject[] _pipes, bool _status)
    {
        foreach (var pipe in _pipes)
            pipe.Active = _status;
    }

    public void MiniRoute(SceneObject _transform) => GameManager.instance?.HandleMinimapRoute(_transform);

    /// <summary>Ends the mission.</summary>
    public void End() => GameManager.instance?.UI.CompleteSystem();

    /// <summary>The pieces still lying about are marked only while the hands are free to take one.</summary>
    internal void MarkLoosePieces(bool marked)
    {
        foreach (var piece in Interactive)
            piece.Find<TargetMarker>()?.Enabled = marked;
    }

    protected override void OnCreated()
    {
        leakingSound.Volume = Data.LoadDataFloat(Data.volumeData) * LeakLoudness;
        Fixed_Pipes(true);
        totalFix = 0;
    }
}
