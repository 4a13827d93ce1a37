namespace Kelvrano.Game;

/// <summary>A notice that only its opener can close.</summary>
public sealed class UIPopupWaitingForServer : Popup
{
    public override string GetPopupID() => "waiting_for_server_popup";

    public override void Back() { }
}
