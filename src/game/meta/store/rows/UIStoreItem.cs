namespace Kelvrano.Game;

/// <summary>A row of the store that is known by the ID of what it sells.</summary>
public abstract class UIStoreItem : Component
{
    public event Action<string>? OnPress;

    public string itemID { get; protected set; } = "";

    public void Pressed_Button()
    {
        if (itemID.Length > 0)
            OnPress?.Invoke(itemID);
    }
}
