/*
 * Checks that a label shows the text of its key in the current language, formatted with its tags
 * and then recased. Show builds the label and its item, and the text can be read at once.
 */
namespace Kelvrano.Game.Tests;

public class LocalizationItemTests
{
    /// <summary>
    /// Without tags the {0} stays. First-upper lowers the rest, tags included, while title case
    /// wins when both are set and keeps BEAT. An unknown key is shown as it is.
    /// </summary>
    [Theory]
    [InlineData("beat", null, false, false, "you BEAT {0}")]
    [InlineData("beat", "old Pax", false, false, "you BEAT old Pax")]
    [InlineData("beat", "old Pax", false, true, "You beat old pax")]
    [InlineData("beat", "old Pax", true, true, "You BEAT Old Pax")]
    [InlineData("blank", null, false, true, "")]
    [InlineData("unknown", null, false, false, "unknown")]
    public void A_label_is_formatted_and_then_recased(string key, string? tag, bool title, bool firstUpper, string shown)
    {
        using var host = ThreeLanguages.Start();

        var label = Show(new() { key = key, tags = tag is null ? [] : [tag], toTittle = title, toFirstUpper = firstUpper });

        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void A_label_follows_the_language_and_catches_up_after_being_hidden()
    {
        using var host = ThreeLanguages.Start();
        var label = Show(new() { key = "play" });

        LocalizationManager.TrySetLanguage("pt-BR");
        label.Object.Active = false;
        LocalizationManager.TrySetLanguage("en");
        // A hidden label keeps its old text; the change to English reaches it on activation.
        Assert.Equal("Jogar", label.Text);

        label.Object.Active = true;
        Assert.Equal("Play", label.Text);
    }

    private static Label Show(LocalizationItem item)
    {
        var rect = new UIRect("Caption");
        // The item gets its label before it joins the stage, where it fills in the text.
        item.richTextLabel = rect.Add<Label>();
        rect.Add(item);
        Stage.Add(rect);
        return item.richTextLabel;
    }
}
