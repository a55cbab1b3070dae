namespace Game.Core;

/// <summary>
/// A zone whose loops fade in around the player. A zone below it in the tree mutes it while that one plays.
/// </summary>
public sealed class AmbientSoundPoint : Component
{
    /// <summary>The share of the way to its target that a volume fades per second.</summary>
    private const float MuteLerpSpeed = 0.5f;

    /// <summary>The share of the switching distance beyond which the zone fades down.</summary>
    private const float MuteLerpSensitivity = 0.9f;

    private const float SetUpDelay = 0.5f;
    private const float DetectionPeriod = 0.5f;
    private const float FadeTolerance = 0.001f;

    public ZoneType CurrZoneType;

    /// <summary>
    /// A sphere's radius. For a box it is only how far the loops are heard, and is then worked out anew.
    /// </summary>
    public float SwitchingDistance = 10;
    public Vector3 BoxRect;

    /// <summary>Has a looping source. Its copies are never returned, so no other use should share its pool.</summary>
    public required Template Emitter;
    public AmbientPoint[] AmbientPoints = [];
    public required Node pointsParent;

    private List<AmbientSoundPoint> ambientSoundPoints = [];
    private Node? player;
    private Routine? softStop;
    private bool muting;
    private float currentVolume;

    public enum ZoneType
    {
        Sphere,
        Box,
    }

    public bool IsPlaing { get; private set; }

    protected override void OnStart()
    {
        FollowVolume(SoundManager.instance.GetSoundValue());
        SoundManager.instance.GameSoundChanged.Add(FollowVolume);
        CallAfter(SetUpDelay, SetUp);
    }

    protected override void OnFrame()
    {
        if (IsPlaing)
            Fade(down: muting);
    }

    protected override void OnDestroy() => SoundManager.instance.GameSoundChanged.Remove(FollowVolume);

    private void FollowVolume(float value) => currentVolume = value;

    private void SetUp()
    {
        ambientSoundPoints = Node.GetAllInChildren<AmbientSoundPoint>();
        foreach (var (index, point) in AmbientPoints.Index())
            GiveEmitter(point, $"{Node.Name}_{index}");
        if (CurrZoneType == ZoneType.Box)
            SwitchingDistance = Vector3.Sum(BoxRect) / 3;
        CallEvery(DetectionPeriod, Detect);
    }

    private void GiveEmitter(AmbientPoint point, string name)
    {
        var source = PoolManager.Instance.GetFromPool<SoundSource>(Emitter, Node.Position, Quaternion.Identity);
        source.Node.SetParent(pointsParent);
        source.Node.Name = name;
        source.Sound = point.AmbientSound;
        source.Volume = point.MinVolume * currentVolume;
        source.MaxDistance = SwitchingDistance;
        point.AudioSource = source;
        point.CurrentVolume = point.MinVolume;
    }

    private void Detect()
    {
        player = player.OrNull() ?? World.FindTagged(Tags.Player);
        if (player is null)
        {
            muting = false;
            return;
        }
        var distance = Vector3.Distance(Node.Position, player.Position);
        if (CurrZoneType == ZoneType.Box)
            DetectBox(player.Position);
        else if (!IsPlaing && distance < SwitchingDistance)
            StartSources();
        else if (IsPlaing && distance > SwitchingDistance)
            StopSources();
        muting = distance > MuteLerpSensitivity * SwitchingDistance || IsInnerZonePlaying();
    }

    // By position, since a trigger would be set off by any passer-by and would lose a hero who gets into a car.
    private void DetectBox(Vector3 position)
    {
        var isInside = Bounds.Around(Vector3.Zero, BoxRect).Contains(Node.ToLocalPoint(position));
        if (isInside && !IsPlaing)
            StartSources();
        else if (!isInside && IsPlaing)
            softStop = Run(SoftStop());
    }

    private bool IsInnerZonePlaying()
    {
        foreach (var zone in ambientSoundPoints)
            if (zone != this && zone.IsPlaing)
                return true;
        return false;
    }

    private void StartSources()
    {
        // Left running, it would fight the fade-up and then stop a zone that counts as playing.
        softStop?.Stop();
        IsPlaing = true;
        foreach (var point in AmbientPoints)
            if (point.AudioSource is { IsPlaying: false } source)
                source.Play();
    }

    private void StopSources()
    {
        IsPlaing = false;
        foreach (var point in AmbientPoints)
            point.AudioSource?.Stop();
    }

    private IEnumerable<Wait> SoftStop()
    {
        IsPlaing = false;
        while (!Fade(down: true))
            yield return Wait.NextFrame;
        StopSources();
    }

    /// <summary>Fades every point for one frame, and says whether all have arrived.</summary>
    private bool Fade(bool down)
    {
        var isDone = true;
        foreach (var point in AmbientPoints)
        {
            var target = down ? point.MinVolume : point.MaxVolume;
            point.CurrentVolume = Scalar.Mix(point.CurrentVolume, target, Clock.Delta * MuteLerpSpeed);
            point.AudioSource?.Volume = currentVolume * point.CurrentVolume;
            isDone &= MathF.Abs(point.CurrentVolume - target) <= FadeTolerance;
        }
        return isDone;
    }
}
