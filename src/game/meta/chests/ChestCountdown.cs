namespace Kelvrano.Game;

/// <summary>Keeps a label on the time that a chest still needs, making a new text only once a second.</summary>
internal struct ChestCountdown
{
    private int? shownSeconds;

    /// <summary>False once the time is up.</summary>
    public bool Show(TimeSpan left, Label label)
    {
        if (left <= TimeSpan.Zero)
            return false;
        if (shownSeconds != (int)left.TotalSeconds)
            label.Text = ChestFace.Countdown(left);
        shownSeconds = (int)left.TotalSeconds;
        return true;
    }
}
