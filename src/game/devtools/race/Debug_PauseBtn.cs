namespace Kelvrano.Game;

/// <summary>Stops game time, and starts it again at the speed it had.</summary>
public sealed class Debug_PauseBtn : Component
{
    public UIRect btn = null!;

    private Vector2 initialPos;
    private float cachedFFWSpeed;

    public void Pressed_Pause()
    {
        var paused = Time.Scale == 0;
        if (!paused)
            cachedFFWSpeed = Time.Scale;
        Time.Scale = paused ? cachedFFWSpeed : 0;
        btn.AnchoredPosition = initialPos;
    }

    protected override void OnStart() => initialPos = btn.AnchoredPosition;
}
