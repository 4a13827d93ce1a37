namespace Kelvrano.Game;

/// <summary>Holds the parts of a paged menu together.</summary>
public sealed class UISnapScrollMenu : Component
{
    public UIRect[] blocks = [];
    public UIRect? content;
    public ScrollView? scrollRect;
    public PageView? scrollSnap;
}
