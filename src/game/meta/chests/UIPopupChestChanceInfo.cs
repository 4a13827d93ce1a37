/*
 * Builds one text with a line each for coins, diamonds and the card rarities, leaving out whatever
 * has no chance.
 */
using System.Globalization;
using System.Text;

namespace Kelvrano.Game;

/// <summary>Lists a chest's drop chances.</summary>
public sealed class UIPopupChestChanceInfo : Popup<GachaInfo>
{
    public Label lbChances = null!;
    public RarityProp<string> rarityNames =
        new() { common = "Commons", rare = "Rares", epic = "Epics", legendary = "Legendaries" };

    public override void Setup(GachaInfo t)
    {
        var sprites = Blackboard.Instance.spriteResourcesLibrary;
        var text = new StringBuilder();
        // Coins are listed as certain, at 100%, once scMin is above zero.
        List(sprites.scGlyphString, "Coins", t.scMin > 0 ? 1 : 0);
        List(sprites.hcGlyphString, "Diamonds", t.hcChances);
        // The weights need not add up to 1: weights of 3 and 1 give 75% and 25%.
        var sum = t.cardChances.Sum();
        // The position in cardChances is cast to Rarity, so both must keep the same order.
        foreach (var (index, weight) in t.cardChances.Index())
            List(sprites.rarityGlyphsString[(Rarity)index], rarityNames[(Rarity)index], weight / sum);
        lbChances.Text = text.ToString();

        void List(string glyph, string name, float share)
        {
            if (share > 0)
                text.Append(CultureInfo.InvariantCulture, $"{glyph} {name}: {share * 100:0.##}%\n");
        }
    }

    public override string GetPopupID() => "chest_chance_info_popup";
}
