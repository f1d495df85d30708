using System.Globalization;
using System.Xml.Linq;

namespace Hivefall.Content.Art;

/// <summary>Reads and writes the numbers in SVG attributes.</summary>
static class SvgText
{
    public static float[]? Numbers(string? text) => text?
        .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
        .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
        .ToArray();

    public static float? Number(this XElement element, string attribute) => (float?)element.Attribute(attribute);

    public static string? Text(this XElement element, string attribute) => (string?)element.Attribute(attribute);

    /// <summary>One step of a transform list, such as "translate(3 4)".</summary>
    public static string Step(string name, params float[] values) =>
        $"{name}({string.Join(' ', values.Select(value => value.ToString("0.#####", CultureInfo.InvariantCulture)))})";
}
