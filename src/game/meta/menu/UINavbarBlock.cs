namespace Kelvrano.Game;

/// <summary>A page of the main menu. All pages get the screen hooks together; only the current one gets the block hook.</summary>
public abstract class UINavbarBlock : Component
{
    /// <summary>Raised right after <see cref="OnPostShowBlock"/>.</summary>
    public event Action? PostShowBlock;

    public bool IsActive() => Object.Active;

    public virtual void PostInitialize() { }

    public virtual void OnPreShowScreen() { }

    public virtual void OnPostShowScreen() { }

    /// <summary>The page has become the current one of a shown main menu.</summary>
    public virtual void OnPostShowBlock() { }

    public virtual void OnPreHideScreen() { }

    /// <summary>The page's screen ID in the analytics.</summary>
    public abstract string GetBlockID();

    internal void _OnPostShowBlock()
    {
        OnPostShowBlock();
        PostShowBlock?.Invoke();
    }
}
