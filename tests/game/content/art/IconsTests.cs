/*
 * Checks that the sprites in the public fields of Icons and the SVG files under art match one to
 * one, and that an icon's size equals its drawing's viewBox.
 */
using System.Xml.Linq;

namespace Kelvrano.Game.Tests;

public class IconsTests
{
    [Fact]
    public void Every_drawing_has_one_icon_of_its_own_size()
    {
        // A field holds one sprite or a collection of them; Distinct keeps a sprite reachable
        // through both from counting twice.
        var icons = typeof(Icons).GetFields()
            .Select(field => field.GetValue(null))
            .SelectMany(value => value as IEnumerable<Sprite> ?? [(Sprite)value!])
            .Cast<VectorSprite>()
            .Distinct()
            .ToList();

        var files = ContentFiles.In("art").Where(path => path.EndsWith(".svg", StringComparison.Ordinal));
        Assert.Equal(files.Order(), icons.Select(icon => $"art/{icon.Name}.svg").Order());
        Assert.All(icons, icon =>
        {
            using var drawing = icon.Open();
            Assert.Equal($"0 0 {icon.Size.X} {icon.Size.Y}", XElement.Load(drawing).Attribute("viewBox")?.Value);
        });
    }
}
