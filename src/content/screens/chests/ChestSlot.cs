namespace Kelvrano.Content;

/// <summary>A chest slot; the home page copies it to make its row of four.</summary>
internal static class ChestSlot
{
    public static UIChestItem Build() => Widget<UIChestItem>("ChestSlot0", _ => [Picture(Plates.Well(alpha: 0.5f))]).Sized(239, 290);
}
