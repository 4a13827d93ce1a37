namespace Kelvrano.Game;

/// <summary>Plays a clip when the button on its object is clicked.</summary>
public sealed class ButtonSound : Component, IPressHandler
{
    public AudioClip clip = null!;

    private bool pressedWhileUsable;

    // Noted on the press, because the click itself may disable the button before this hears of it.
    public void OnPress(PointerEvent pointer) => pressedWhileUsable = Object.Require<Button>().IsUsable;

    public void OnClick(PointerEvent pointer)
    {
        if (pressedWhileUsable)
            SoundManager.Instance.Play(clip);
    }
}
