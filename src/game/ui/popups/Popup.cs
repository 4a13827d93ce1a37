namespace Kelvrano.Game;

/// <summary>A modal panel over the current screen. It is showing while its object is active.</summary>
public abstract class PopupBase : Component
{
    /// <summary>The part that grows in; the whole popup when none.</summary>
    public UIRect? introAnimPivot;

    public bool IsShowing() => Object.Active;

    public virtual void Back() => Close();

    public virtual void Close()
    {
        Object.Active = false;
        ZarvoMetrics.Instance.FirePopupOut(GetPopupID(), PopupManager.ScreenID);
        OnClose();
    }

    public abstract string GetPopupID();

    /// <summary>Runs once the popup is hidden, so it may show another.</summary>
    protected virtual void OnClose() { }
}

/// <summary>A popup that needs no value to be shown.</summary>
public abstract class Popup : PopupBase
{
    public virtual void Setup() { }

    public void Show()
    {
        Setup();
        PopupManager.Instance!.ShowPopupBase(this);
    }
}

/// <summary>A popup that is filled from a value before it appears.</summary>
public abstract class Popup<T> : PopupBase
{
    public abstract void Setup(T t);

    public void Show(T t)
    {
        Setup(t);
        PopupManager.Instance!.ShowPopupBase(this);
    }
}
