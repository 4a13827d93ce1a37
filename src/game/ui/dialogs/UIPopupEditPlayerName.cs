/*
 * Lets the player type a name and pick an avatar. OnCreate builds a button for each avatar sprite,
 * Setup prefills the name and has each change checked, and RefreshValidity shows either the OK
 * button or the notice of an invalid name. The name reaches the caller's callback only through
 * Pressed_Ok.
 */
namespace Kelvrano.Game;

/// <summary>Edits the player's name, which the caller stores, and avatar, which is stored at once.</summary>
public sealed class UIPopupEditPlayerName : Popup<(string currentName, Action<string>? onFinish)>
{
    public const int MaxNameLength = 16;

    public TextInput ifName = null!;
    public SceneObject okButton = null!;
    public SceneObject invalidUsername = null!;
    public SceneObject avatarPrefab = null!;
    public SceneObject gridLayoutAvatar = null!;

    /// <summary>Moves onto the avatar that the player has.</summary>
    public SceneObject chosenAvatarMark = null!;

    /// <summary>
    /// Filled in sprite order, so the index stored in PlayerAvatar also finds the avatar here.
    /// </summary>
    private readonly List<SceneObject> avatars = [];
    private Action<string>? onFinish;

    public override string GetPopupID() => "edit_player_name_popup";

    public override void Setup((string currentName, Action<string>? onFinish) t)
    {
        // Handlers of an earlier Setup are dropped, or each change would be checked more than
        // once.
        ifName.ClearHandlers();
        ifName.MaxLength = MaxNameLength;
        ifName.Text = t.currentName;
        onFinish = t.onFinish;
        ifName.Changed += RefreshValidity;
        // The handler was added after the text was set, so the prefilled name is checked by hand.
        RefreshValidity(ifName.Text);
    }

    public void Pressed_Avatar(int avatarIdx)
    {
        Savegame.Instance.PlayerAvatar.Value = avatarIdx;
        MarkChosenAvatar();
    }

    public void Pressed_Ok()
    {
        // The popup is deactivated, not closed, before the callback runs; OnEnable marks the
        // avatar afresh when it is shown again.
        Object.Active = false;
        onFinish?.Invoke(ifName.Text);
    }

    protected override void OnCreate()
    {
        foreach (var (index, picture) in Blackboard.Instance.spriteResourcesLibrary.avatarSprites.Index())
        {
            var avatar = avatarPrefab.Copy(gridLayoutAvatar);
            avatar.Name = $"Avatar{index}";
            avatar.Require<Image>().Sprite = picture;
            var button = avatar.Require<Button>();
            button.ClearHandlers();
            button.Clicked += () => Pressed_Avatar(index);
            avatars.Add(avatar);
        }
        avatarPrefab.Active = false;
    }

    protected override void OnEnable() => MarkChosenAvatar();

    /// <summary>
    /// The stored index must lie within the avatars that OnCreate has built.
    /// </summary>
    private void MarkChosenAvatar() => chosenAvatarMark.SetParent(avatars[Savegame.Instance.PlayerAvatar.Value]);

    private void RefreshValidity(string name)
    {
        // While the word filter is not ready no name passes, not even the one the player already
        // has.
        var valid = !string.IsNullOrWhiteSpace(name) && WordFilter.IsReady && !WordFilter.ContainsBadWord(name);
        okButton.Active = valid;
        invalidUsername.Active = !valid;
    }
}
