/*
 * Types into the name popup, which the constructor opens for "Robin" once the game has started,
 * and watches the confirmed field, which stays null until the popup hands back a name.
 */
namespace Kelvrano.Game.Tests;

public sealed class NameEditorTests : IDisposable
{
    private readonly Player game = Play.AtHome();
    private string? confirmed;

    public NameEditorTests() => PopupManager.Get<UIPopupEditPlayerName>().Show(("Robin", name => confirmed = name));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("sh1t")]
    public void A_blank_or_rude_name_cannot_be_confirmed(string name)
    {
        Assert.True(game.CanTap("UIPopupEditPlayerName/ok"));
        game.Type("TextField", name);
        Assert.True(game.Sees("InvalidName"));
        Assert.False(game.CanTap("UIPopupEditPlayerName/ok"));
    }

    /// <summary>
    /// The tags count as plain characters: "&lt;b&gt;Robin&lt;/b&gt;" takes 12 and " the" 4, so the
    /// cut falls right before " Swift".
    /// </summary>
    [Fact]
    public void A_name_is_cut_to_sixteen_characters_and_is_never_markup()
    {
        game.Type("TextField", "<b>Robin</b> the Swift");
        Assert.True(game.Sees("<b>Robin</b> the"));
        game.Tap("UIPopupEditPlayerName/ok");
        Assert.Equal("<b>Robin</b> the", confirmed);
        Assert.False(game.Sees("UIPopupEditPlayerName"));
    }

    [Fact]
    public void Backing_out_keeps_the_avatar_but_not_the_name()
    {
        Assert.True(game.Sees("Avatar0/ChosenAvatar"));
        game.Type("TextField", "Wren").Tap("Avatar5");
        Assert.True(game.Sees("Avatar5/ChosenAvatar"));
        // The avatar is saved without pressing ok, while the name needs it.
        game.Back();
        Assert.Equal((5, null), (Savegame.Instance.PlayerAvatar.Value, confirmed));
    }
}
