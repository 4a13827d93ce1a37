namespace Kelvrano.Game;

/// <summary>A league's emblem with its number in the middle.</summary>
public sealed class LeagueBadge : Component
{
    public Image spEmblem = null!;
    public Label lbNumber = null!;

    /// <summary>Lowest league first; the last serves any further leagues.</summary>
    public Sprite[] emblems = [];

    public void Show(int leagueIdx)
    {
        spEmblem.Sprite = emblems[Math.Clamp(leagueIdx, 0, emblems.Length - 1)];
        lbNumber.Text = $"{leagueIdx + 1}";
    }
}
