/*
 * Places the active children on a centred grid anew in every late update, so cards may appear,
 * vanish or fade between frames. It counts them, tries each number of columns for the largest
 * scale that fits the Rect, then positions the cards.
 */
namespace Kelvrano.Game;

/// <summary>Lays equal cards out in centred rows, as large as their number allows. A card grows as it fades in.</summary>
public sealed class UICardSpread : Component
{
    private const float UnseenScale = 0.4f;

    /// <summary>A card's size with the gap around it.</summary>
    public Vector2 cell;
    public float largestScale = 2;

    protected override void OnLateUpdate()
    {
        var count = 0;
        for (var i = 0; i < Object.Children.Count; i++)
            count += Object.Children[i].Active ? 1 : 0;

        // A tie keeps fewer columns, as a candidate has to be strictly better.
        var columns = 1;
        for (var candidate = 2; candidate <= count; candidate++)
            if (ScaleFor(count, candidate) > ScaleFor(count, columns))
                columns = candidate;

        for (int i = 0, placed = 0; i < Object.Children.Count; i++)
            if (Object.Children[i] is UIRect { Active: true } card)
                Place(card, placed++, count, columns);
    }

    private static int Rows(int count, int columns) => (count + columns - 1) / columns;

    private float ScaleFor(int count, int columns) =>
        MathF.Min(largestScale, MathF.Min(Rect.Width / (columns * cell.X), Rect.Height / (Rows(count, columns) * cell.Y)));

    private void Place(UIRect card, int index, int count, int columns)
    {
        // Index 4 of 5 cards in 3 columns gives row 1, column 1 and 2 cards in that row, so the
        // card sits at (0.5, -0.5) cells from the centre.
        var (row, column) = Math.DivRem(index, columns);
        var inRow = Math.Min(columns, count - row * columns);
        var scale = ScaleFor(count, columns);
        card.AnchoredPosition = new Vector2(column - (inRow - 1) / 2f, (Rows(count, columns) - 1) / 2f - row) * cell * scale;
        // Alpha 0 gives 0.4 of the size; a card without a CanvasGroup counts as fully faded in.
        card.LocalScale = new Vector3(scale * float.Lerp(UnseenScale, 1, Ease.OutBack.At(card.Get<CanvasGroup>()?.Alpha ?? 1)));
    }
}
