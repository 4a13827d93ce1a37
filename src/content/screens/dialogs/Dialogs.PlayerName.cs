/*
 * Builds the popup in which a player types a name and picks an avatar. The controls are stored in
 * the popup's fields as the nested calls create them, and the popup's own methods handle closing
 * and OK.
 */
namespace Kelvrano.Content;

// The editor of the player's name and avatar.
internal static partial class Dialogs
{
    /// <summary>
    /// The grid's height follows from this: three rows and two gaps make 3 * 168 + 2 * 26 = 556,
    /// plus 29 of inset above and below, 614. Four columns need 808 with their insets, which
    /// DialogInnerWidth has to hold.
    /// </summary>
    private const float AvatarSize = 168;
    private const float AvatarGap = 26;

    public static UIPopupEditPlayerName EditPlayerName() => Popup<UIPopupEditPlayerName>(popup =>
        Dialog(popup.Back,
            Title("name_title"),
            popup.ifName = TextField("name_hint").Sized(DialogInnerWidth, 124)
                .With(field => field.Label.Inset(96, 0, 96, 0)).Holding(Icon(Icons.Pencil, 64).At(Anchor.Right, -24)),
            Caption("name_avatar", 38),
            Picture(Plates.Well(Theme.Corner, 0.55f),
                popup.gridLayoutAvatar = Grid(4, new Vector2(AvatarSize), new Vector2(AvatarGap),
                    popup.avatarPrefab = Pressable(Picture(null).Inked(32).Named("Avatar"), null, Sounds.Toggle).Object)
                    .Inset(29),
                popup.chosenAvatarMark = ChosenMark()).Named("Avatars")
                .Sized(DialogInnerWidth, 3 * AvatarSize + 2 * AvatarGap + 58),
            Box("Verdict",
                popup.okButton = Closing("ok", Tone.Confirm, popup.Pressed_Ok).Object,
                popup.invalidUsername = Picture(Plates.Well(Theme.Corner, 0.55f),
                    Icon(Icons.Warning, 88).At(Anchor.Left, 28),
                    Body("name_invalid", 36).Tinted(Theme.Bad).Inset(136, 8, 28, 8)).Named("InvalidName").Object)
                        .Sized(DialogInnerWidth, ClosingSize.Y)));

    /// <summary>
    /// The gold ring reaches 8 beyond the box on each side, so around an avatar of 168 it would
    /// measure 184.
    /// </summary>
    private static UIRect ChosenMark() => Box("ChosenAvatar",
        Picture(new Plate(Color.Clear) { Corner = 44, OutlineWidth = 10, OutlineColor = Theme.Gold }).Inset(-8),
        Picture(Plates.Card(Tone.Confirm, Plates.Round), Picture(Icons.GlyphTick).Inset(14)).Sized(68)
            .CenteredOn(Anchor.BottomRight, -12, 12));
}
