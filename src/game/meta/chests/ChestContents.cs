namespace Kelvrano.Game;

/// <summary>The part of a chest's popup that says what the chest is and what it holds.</summary>
public sealed class ChestContents : Component
{
    public Image imgChest = null!;
    public Label lbLeagueName = null!;
    public Label lbChestName = null!;
    public Label lbSC = null!;
    public Label lbCards = null!;
    public RarityProp<Sprite> rarityIcons = new();
    public SceneObject containsAtLeastNode = null!;

    /// <summary>Rows with an image and a label each, filled from the highest rarity down.</summary>
    public SceneObject[] lbAtLeastCards = [];

    public void Setup(GachaInfo chest)
    {
        imgChest.Sprite = ChestFace.SpriteOf(chest);
        lbLeagueName.Text = ChestFace.League(chest.leagueID);
        lbChestName.Text = LocalizationManager.GetLocalization(chest.keyName);
        lbSC.Text = chest.scMin == chest.scMax ? $"{chest.scMin}" : $"{chest.scMin}-{chest.scMax}";
        lbCards.Text = $"x{chest.TotalCardCount}";
        ShowGuaranteed(chest.cardsGuaranteed);
    }

    private void ShowGuaranteed(int[] counts)
    {
        var filled = 0;
        for (var rarity = counts.Length - 1; rarity >= 0 && filled < lbAtLeastCards.Length; rarity--)
        {
            if (counts[rarity] == 0)
                continue;
            var row = lbAtLeastCards[filled++];
            row.Find<Image>()!.Sprite = rarityIcons[(Rarity)rarity];
            row.Find<Label>()!.Text = $"x{counts[rarity]}";
        }
        foreach (var (index, row) in lbAtLeastCards.Index())
            row.Active = index < filled;
        containsAtLeastNode.Active = filled > 0;
    }
}
