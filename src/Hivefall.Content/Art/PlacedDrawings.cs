/*
 * Turns a drawing that refers to others into one self-contained tree. Inline finds each image
 * element, has the drawing it names built, prefixes the ids in that copy, and puts nested groups
 * in the image's place. Because Build itself calls Inline, drawings placed inside placed drawings
 * are already resolved when they arrive here, and their ids gain one prefix per level, such as
 * "p0-p1-shade".
 */
using System.Xml.Linq;

namespace Hivefall.Content.Art;

/// <summary>Replaces each image element by the shapes of its drawing, so that they stay vectors.</summary>
static class PlacedDrawings
{
    static readonly string[] Placement = ["href", "x", "y", "width", "height", "preserveAspectRatio"];
    static readonly string[] Canvas = ["xmlns", "width", "height", "viewBox"];

    // A placed drawing inherits no paint from the groups around it.
    static readonly Dictionary<string, string> PlainPaint = new()
    {
        ["fill"] = "black",
        ["fill-opacity"] = "1",
        ["stroke"] = "none",
        ["stroke-width"] = "1",
        ["stroke-opacity"] = "1",
        ["stroke-linecap"] = "butt",
        ["stroke-linejoin"] = "miter",
    };

    public static void Inline(XElement root, string path)
    {
        var group = root.Name.Namespace + "g";
        // The list is taken up front because the loop replaces elements in the tree it searches.
        foreach (var (index, image) in root.Descendants(root.Name.Namespace + "image").ToList().Index())
        {
            // Resolves the reference against the folder of the drawing that holds it:
            // "../Icons/Eye.svg" in "Art/Enemies/Worm.svg" becomes "Art/Icons/Eye.svg". The slice
            // drops the leading slash, which content paths lack.
            var target = new Uri(new Uri("content:///" + path), image.Text("href")).AbsolutePath[1..];
            if (!ContentFiles.Exists(target)) throw new InvalidDataException($"{path}: {target} does not exist.");

            var drawing = Sprites.DrawingOf(Drawing.NameOf(target));
            var placed = drawing.Build();
            var prefix = $"p{index}-";
            // Has to come before the clip is added, since the clip's id is the bare prefix and
            // would otherwise be prefixed twice.
            PrefixIds(placed, prefix);

            // The outer of these groups resets paint and fits the drawing; the inner one carries
            // the placed root's own attributes, which therefore win over the plain paint.
            var fitted = new XElement(group,
                new XAttribute("transform", Fit(image, drawing)),
                PlainPaint.Select(paint => new XAttribute(paint.Key, paint.Value)),
                CanvasClip(root.Name.Namespace, drawing.ViewBox, prefix),
                new XElement(group,
                    new XAttribute("clip-path", $"url(#{prefix})"), Without(placed, Canvas), placed.Nodes()));
            // What remains of the image's attributes, such as its transform and opacity, goes on
            // an outermost group and so applies after the fitting.
            image.ReplaceWith(new XElement(group, Without(image, Placement), fitted));
        }
    }

    static IEnumerable<XAttribute> Without(XElement element, string[] names) =>
        element.Attributes().Where(attribute => !names.Contains(attribute.Name.LocalName));

    static string Fit(XElement image, Drawing drawing)
    {
        var size = new Vector2(image.Number("width") ?? drawing.Size.X, image.Number("height") ?? drawing.Size.Y);
        var scale = size / drawing.ViewBox.Size;
        // Unless stretching is asked for, the smaller scale serves both axes and the drawing is
        // centred. A 10 by 20 view box at 0 0, in a 40 by 40 image at 5 5, gets scale 2 and offset
        // (25, 25) - (5, 10) * 2 = (15, 5).
        if (image.Text("preserveAspectRatio") != "none") scale = new Vector2(MathF.Min(scale.X, scale.Y));

        var center = new Vector2(image.Number("x") ?? 0, image.Number("y") ?? 0) + size / 2;
        var offset = center - drawing.ViewBox.Center * scale;
        return $"{SvgText.Step("translate", offset.X, offset.Y)} {SvgText.Step("scale", scale.X, scale.Y)}";
    }

    /// <summary>
    /// A plain group does not cut off what lies outside the canvas as a root element would, so a
    /// rectangle in the drawing's own units does it.
    /// </summary>
    static XElement CanvasClip(XNamespace svg, Rect box, string id) => new(svg + "clipPath",
        new XAttribute("id", id),
        new XElement(svg + "rect",
            new XAttribute("x", box.Min.X),
            new XAttribute("y", box.Min.Y),
            new XAttribute("width", box.Size.X),
            new XAttribute("height", box.Size.Y)));

    // Two drawings may give their gradients and clips the same name.
    static void PrefixIds(XElement placed, string prefix)
    {
        // References change along with the ids. An href is taken to start with a hash sign, so
        // "#shade" becomes "#p0-shade"; image references are gone by now.
        foreach (var attribute in placed.DescendantsAndSelf().Attributes())
        {
            attribute.Value = attribute.Name.LocalName switch
            {
                "id" => prefix + attribute.Value,
                "href" => attribute.Value.Insert(1, prefix),
                _ => attribute.Value.Replace("url(#", "url(#" + prefix, StringComparison.Ordinal),
            };
        }
    }
}
