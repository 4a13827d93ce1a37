namespace Kelvrano.Engine;

/// <summary>Plays one of a few named clips on request and leaves its last pose standing.</summary>
public sealed class AnimationPlayer : ClipPlayer
{
    /// <summary>The first one is the default clip.</summary>
    public List<AnimationClip> Clips = [];

    /// <summary>Whether the default clip starts whenever the player is switched on.</summary>
    public bool PlaysOnEnable;

    [field: NotCopied]
    public bool IsPlaying { get; private set; }

    public AnimationClip DefaultClip => Clips[0];

    public AnimationClip this[string name] =>
        Clips.Find(clip => clip.Name == name) ?? throw new KeyNotFoundException($"\"{Object.Name}\" has no clip \"{name}\".");

    /// <summary>Plays the default clip from its start.</summary>
    public void Play() => Play(DefaultClip);

    public void Play(string name) => Play(this[name]);

    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable && !IsPlaying)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
    }

    private protected override void Step(float seconds)
    {
        if (!IsPlaying)
            return;
        Advance(seconds);
        if (!Clip!.Loops && ClipTime >= Clip.Length)
            Stop();
    }

    private void Play(AnimationClip clip)
    {
        IsPlaying = true;
        Begin(clip);
    }
}
