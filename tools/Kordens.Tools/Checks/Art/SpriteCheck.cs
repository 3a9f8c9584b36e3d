/*
 * Tests each SVG under "art" in two ways: FaultsOfDrawing renders it, and FaultsOfElements
 * inspects its XML. FaultsOf parses the text for both and turns parse errors into faults. Files
 * are handled in parallel but their faults come out in the order of the list, so the helpers must
 * not share state that changes.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Kordens.Tools.Checks;

/// <summary>Every sprite has a sound root element, stands on its own, and draws something.</summary>
public sealed partial class SpriteCheck : IContentCheck
{
    private const int ProofSide = 64;

    /// <summary>
    /// Keyed by local element name, with the problem to report as the value.
    /// </summary>
    private static readonly Dictionary<string, string> Unwanted = new()
    {
        ["text"] = "letters must be outlines, since fonts differ between machines",
        ["filter"] = "filters are slow to draw; use a gradient",
        ["image"] = "art must be vector, to stay sharp at any size",
    };

    /// <summary>
    /// Both forms fill the same group: an href of "#glow" and a fill of "url(#glow)" each give
    /// "glow".
    /// </summary>
    [GeneratedRegex(@"^#(?<id>.+)$|url\(#(?<id>[^)]+)\)")]
    private static partial Regex Reference { get; }

    public IEnumerable<Fault> FindFaults(IContent content) =>
        content
            .List("art", ".svg")
            .AsParallel()
            .AsOrdered()
            .SelectMany(file =>
                FaultsOf(content.ReadText(file)).Select(fault => new Fault(file, fault.Field, fault.Problem))
            );

    private static List<(string Field, string Problem)> FaultsOf(string svg)
    {
        try
        {
            // Parsed as XML first, so that malformed markup is reported with its line.
            var root = XElement.Parse(svg);
            // The spreads run both iterators inside the try; returned lazily, they would throw
            // past the catches.
            return [.. FaultsOfDrawing(Sprite.FromSvg(svg), root), .. FaultsOfElements(root)];
        }
        catch (XmlException fault)
        {
            return [($"line {fault.LineNumber}", fault.Message)];
        }
        catch (FormatException fault)
        {
            return [("svg", fault.Message)];
        }
    }

    private static IEnumerable<(string, string)> FaultsOfDrawing(Sprite sprite, XElement root)
    {
        if (root.Attribute("viewBox") is null)
            yield return ("viewBox", "is missing");

        using var proof = sprite.ToBitmap(ProofSide);
        // A wholly transparent picture is all zeros, so a single other byte proves that something
        // was drawn.
        if (!proof.GetPixelSpan().ContainsAnyExcept((byte)0))
            yield return ("svg", "draws nothing inside its view box");
    }

    private static IEnumerable<(string, string)> FaultsOfElements(XElement root)
    {
        // Intersect yields each name once: ten text elements give one fault.
        foreach (var name in root.Descendants().Select(element => element.Name.LocalName).Intersect(Unwanted.Keys))
            yield return (name, Unwanted[name]);

        var attributes = root.Descendants().Attributes().ToList();
        var defined = attributes.Where(attribute => attribute.Name == "id").Select(attribute => attribute.Value);
        // The local name matches xlink:href as well as href. A fill of "#fff" is neither an href
        // nor a url, so it isn't taken for a reference.
        var used = attributes
            .Where(attribute => attribute.Name.LocalName == "href" || attribute.Value.Contains("url("))
            .SelectMany(attribute => Reference.Matches(attribute.Value).Select(match => match.Groups["id"].Value));
        // An id used many times but never defined is reported once.
        foreach (var id in used.Except(defined))
            yield return ($"#{id}", "is used but not defined");
    }
}
