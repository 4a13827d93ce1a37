/*
 * Checks how screens replace one another and how popups deal with the back key, taps and game
 * time. Two recording screens, First and Second, write their lifecycle calls, back presses and
 * taps into one shared list. The constructor shows First and then empties that list, so a test
 * sees just what it causes itself. The order of entries matters, because the asserts compare it
 * directly.
 */
using static Kelvrano.Content.Kit;
using static Kelvrano.Game.Nav.TransitionType;

namespace Kelvrano.Game.Tests;

public sealed class NavigationTests : IDisposable
{
    private readonly Player game = Play.AtHome();
    private readonly List<string> calls = [];
    private readonly First first;
    private readonly Second second;

    public NavigationTests()
    {
        (first, second) = (Add<First>(), Add<Second>());
        // Both screens already hang under the main canvas when the navigator initializes. The
        // three frames let First finish showing before its calls are cleared.
        Menu.Instance!.nav.Initialize();
        first.Show();
        game.Frames(3);
        calls.Clear();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Grow)]
    [InlineData(HorizontalLeft)]
    [InlineData(HorizontalRight)]
    public void Neither_screen_takes_a_tap_until_the_transition_is_over(Nav.TransitionType transition)
    {
        second.Show(transition, transition);
        // Taps while both screens are in transition. The list must hold the two Pre calls and
        // nothing else, so neither face took the tap.
        game.TapAt(game.Point(Anchor.Center));
        Assert.Equal(["First PreHide", "Second PreShow"], calls);

        game.Wait(0.4f).TapAt(game.Point(Anchor.Center));
        Assert.Equal(["First PostHide", "Second PostShow", "Second tap"], calls[2..]);
        Assert.False(first.Object.Active);
    }

    [Theory]
    [InlineData(Grow)]
    [InlineData(HorizontalLeft)]
    public void A_screen_shown_again_on_its_way_out_stays_whole_and_in_place(Nav.TransitionType transition)
    {
        second.Show(Inmediate, transition);
        game.Frames(3);
        // Calls First back three frames into its exit. Position and scale are both checked
        // afterwards, because a slide would leave the one and a growth the other at a halfway
        // value.
        first.Show();
        game.Wait(1).Tap("First");

        Assert.Equal((Vector2.Zero, Vector3.One), (first.Rect.AnchoredPosition, first.Rect.LocalScale));
        Assert.Equal("First tap", calls[^1]);
    }

    [Fact]
    public void The_back_key_goes_down_the_popups_from_the_top_and_then_to_the_screen()
    {
        var question = PopupManager.Get<UIPopupYesNo>();
        question.Show(("question", "", "", () => calls.Add("yes"), () => calls.Add("no")));
        PopupManager.Get<UIPopupAccept>().Show(("notice", "", "", "", () => calls.Add("accepted")));
        PopupManager.Get<UIPopupAskString>().Show(("", "", calls.Add));
        // Four presses give three entries: the string popup on top closes without calling back,
        // the notice counts as accepted, the question as "no", and the last press reaches the
        // screen.
        game.Back().Back().Back().Back();

        Assert.Equal(["accepted", "no", "First Back"], calls);
    }

    [Fact]
    public void The_waiting_dialog_swallows_the_back_key_and_covers_the_screen()
    {
        PopupManager.Get<UIPopupWaitingForServer>().Show();
        // Taps away from the centre as well, so the dialog must block the whole screen and not
        // just its own box.
        game.Wait(0.3f).Back().TapAt(game.Point(new Vector2(0.5f, 0.1f)));

        Assert.True(game.Sees("UIPopupWaitingForServer"));
        Assert.Empty(calls);
    }

    [Fact]
    public void The_connection_dialog_freezes_the_game_once_grown_and_leads_to_a_restart()
    {
        PopupManager.Get<UIPopupConnectionError>().Show();
        // Time still runs right after Show, since the dialog needs it to grow. Once time has
        // stopped, the restart button must still react.
        Assert.Equal(1, Time.Scale);
        game.Wait(0.3f);
        Assert.Equal(0, Time.Scale);

        game.Tap("Restart");
        Assert.True(game.Host.App.WantsToRestart);
    }

    [Fact]
    public void Listeners_never_hear_of_a_screen_that_was_left_while_it_was_being_shown()
    {
        List<Nav.UIScreenBase> heard = [];
        Menu.Instance!.nav.onScreenChanged += heard.Add;
        // Makes Second hand over to First from within its own PreShow, so one Show call runs
        // inside another. Both reports must name First, the screen that is finally up.
        second.GoesOnTo = first;

        second.Show();

        Assert.Equal([first, first], heard);
        Assert.True(game.CanTap("First/Face"));
    }

    /// <summary>
    /// Builds a screen whose face notes a tap. Calls has to be replaced by the shared list, because
    /// a new Recording starts with a list of its own.
    /// </summary>
    private T Add<T>() where T : Recording, new()
    {
        var screen = Screen<T>(showTopBar: false, self => [Pressable(Box("Face"), () => self.Note("tap"))]);
        screen.Calls = calls;
        screen.Object.SetParent(Menu.Instance!.nav.MainCanvas.Object);
        return screen;
    }

    /// <summary>
    /// Writes entries such as "First PreHide", taking the name from the concrete type, so the empty
    /// subclasses are enough to tell the screens apart. The overrides do not call their base
    /// methods.
    /// </summary>
    private abstract class Recording : Nav.UIScreen
    {
        public List<string> Calls = [];
        public Nav.UIScreen? GoesOnTo;

        public void Note(string call) => Calls.Add($"{GetScreenID()} {call}");

        public override string GetScreenID() => GetType().Name;

        public override void PreShow()
        {
            Note(nameof(PreShow));
            // Comes after the note, so the PreShow of this screen is listed before anything the
            // next screen causes.
            GoesOnTo?.Show();
        }

        public override void PostShow() => Note(nameof(PostShow));

        public override void PreHide() => Note(nameof(PreHide));

        public override void PostHide() => Note(nameof(PostHide));

        public override void Back() => Note(nameof(Back));
    }

    private sealed class First : Recording;

    private sealed class Second : Recording;
}
