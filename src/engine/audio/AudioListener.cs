namespace Kelvrano.Engine;

/// <summary>The ears of the scene, usually on a camera. Of several, the one enabled last hears.</summary>
public sealed class AudioListener : Component
{
    public static AudioListener? Current => Listening.Count > 0 ? Listening[^1] : null;

    private static Listeners Listening => Runtime.Shared<Listeners>();

    protected override void OnEnable() => Listening.Add(this);

    protected override void OnDisable() => Listening.Remove(this);

    private sealed class Listeners : List<AudioListener>;
}
