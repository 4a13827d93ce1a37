namespace Kelvrano.Game;

/// <summary>Answers taps on the links in the label on its object.</summary>
public sealed class RichTextLink : Component, IPressHandler
{
    public TextLink[] links = [];

    public void OnClick(PointerEvent pointer)
    {
        var tapped = Object.Require<Label>().LinkAt(pointer.Position);
        foreach (var link in links.Where(link => link.linkID == tapped))
            link.onLinkClick?.Invoke();
    }

    public sealed class TextLink
    {
        public string linkID = "";
        public Action? onLinkClick;
    }
}
