/*
 * Builds a bottom panel whose content slides with its handle, because both sit in the one box that
 * UIRaceInfoPanel holds as its panel.
 */
namespace Kelvrano.Content;

/// <summary>A panel along the bottom of the screen that folds away, leaving its handle.</summary>
public static class SlidingPanel
{
    /// <summary>
    /// The handle's centre is 38 above the top edge, so 96 of its 116 units stand clear. Negative
    /// insets push the side outlines and bottom corners out of sight.
    /// </summary>
    public static UIRaceInfoPanel Of(float height, bool expanded, params IEnumerable<ISceneElement> content) =>
        Widget<UIRaceInfoPanel>("InfoPanel", info =>
        [
            info.panel = Box("Sliding",
                Button(Tone.Calm, info.Toggle,
                    info.spExpand = Icon(Icons.ChevronUp, 64),
                    info.spCollapse = Icon(Icons.ChevronDown, 64)).Named("InfoHandle").Sized(190, 116)
                        .CenteredOn(Anchor.Top, 0, 38),
                Panel().Inset(-Theme.Stroke, 0, -Theme.Stroke, -Theme.PanelCorner)).Holding(content).AcrossBottom(height),
        ]).With(info => info.initExpanded = expanded);
}
