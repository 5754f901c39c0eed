/*
 * Answers what a checker asks about an element: which attributes it takes, which it must have, how
 * a value must look and what may stand inside it. The patterns at the top build on one another and
 * carry no anchors, because Form anchors the finished pattern at both ends. FormOf tries
 * "Element.attribute" before the bare name, so the pages of a Controller are plain names while
 * those of a Use are 'Controller=page' pairs. The tables depend on one another: a new kind of
 * child needs an entry in Classes and in Attributes, since Takes goes through both for a Style.
 */
namespace Driftport.Generators;

/// <summary>The elements and attributes of docs/layouts.md, and the form of each value.</summary>
internal static class Vocabulary
{
    /// <summary>
    /// The group keeps the alternatives together where another pattern puts a sign in front. It
    /// accepts 12, 0.5 and .5, but neither a sign nor a number that ends in its point.
    /// </summary>
    private const string Size = @"(?:\d+(?:\.\d+)?|\.\d+)";
    private const string Signed = "[-+]?" + Size;
    /// <summary>
    /// The sign is required, so parent-20 is a shifted length and parent20 is refused. The shift as
    /// a whole may be absent.
    /// </summary>
    private const string Shift = $"(?:[-+]{Size})?";
    /// <summary>
    /// A plain number cannot be negative here, but the shift from parent can: 120 and parent-20
    /// fit, -20 does not.
    /// </summary>
    private const string Length = $"(?:{Size}|parent{Shift})";
    /// <summary>
    /// One number and up to three more, so "4 -2" fits and five numbers do not. The doubled braces
    /// come out as the single ones of the regex repeat.
    /// </summary>
    private const string Insets = $"{Signed}(?: +{Signed}){{0,3}}";
    /// <summary>
    /// Leaves out the characters that separate pages, conditions and controllers, so that a page's
    /// name ends where the next separator begins.
    /// </summary>
    private const string Page = @"[^\s,=!]+";
    /// <summary>
    /// "Tab=a,b" and "Tab!=a" both fit. No space may follow the comma, because a space begins the
    /// next condition.
    /// </summary>
    private const string Condition = $@"\w+!?={Page}(?:,{Page})*";
    /// <summary>
    /// A time, a colon, then one or two values, as in "0.5: 10 -4". The time takes no sign, and the
    /// colon must follow it directly.
    /// </summary>
    private const string Key = $"{Size}: *{Signed}(?: +{Signed})?";

    /// <summary>
    /// These lists are joined as text and split later by Words. A list that is appended must
    /// therefore start with a space; without it the end of Look and the start of Conduct would
    /// merge into "idleclip".
    /// </summary>
    private const string Look =
        "style visible touchable opaque grey alpha rotation scale pivot z tint blend enter idle";
    /// <summary>
    /// Kept out of Look because Look reaches each kind of child through Child: with press in there,
    /// an Image would take it too.
    /// </summary>
    private const string Conduct = " clip mode press sound label irrevocable repeats";
    /// <summary>
    /// A name added here reaches all the kinds in Classes, and Item and Style along with them, but
    /// not Component, which builds on Look directly.
    /// </summary>
    private const string Child = Look + " name at size fill when group";
    private const string Picture = Child + " src fit glow reveal";
    private const string Text =
        Child + " text font color stroke stroke-color shadow align valign wrap leading shrink grow";
    private const string Use = Child + Conduct + " component title icon pages link selected value max";

    /// <summary>The toolkit class of each kind of child. That of a <c>Use</c> depends on its component.</summary>
    public static readonly Dictionary<string, string> Classes = new()
    {
        ["Image"] = "Image",
        ["Loader"] = "Loader",
        ["Clip"] = "MovieClip",
        ["Graph"] = "Graph",
        ["Text"] = "TextField",
        ["RichText"] = "RichTextField",
        ["Input"] = "TextInput",
        ["Group"] = "Group",
        ["List"] = "ListView",
        ["Use"] = "Component",
    };

    /// <summary>The toolkit class of each <c>base</c>.</summary>
    public static readonly Dictionary<string, string> Bases = new()
    {
        ["component"] = "Component",
        ["button"] = "Button",
        ["label"] = "Label",
        ["bar"] = "ProgressBar",
    };

    /// <summary>
    /// Takes reads this by index, which throws for a kind that is absent. Style is absent because
    /// Takes answers for it from the kinds in Classes, each of which needs an entry here. On is
    /// absent too, so Takes must not be asked about it.
    /// </summary>
    private static readonly Dictionary<string, HashSet<string>> Attributes = new Dictionary<string, string>
    {
        ["Theme"] = "package id fade",
        ["Color"] = "name value",
        ["Glow"] = "name color period sweep",
        ["Component"] = Look + Conduct + " name id base size value max",
        ["Controller"] = "name pages page",
        ["Transition"] = "name when loop",
        ["Track"] = "target property keys ease",
        ["Image"] = Picture,
        ["Loader"] = Picture,
        ["Clip"] = Picture + " frames fps",
        ["Graph"] = Child + " shape color radius stroke stroke-color",
        ["Text"] = Text,
        ["RichText"] = Text,
        ["Input"] = Text + " prompt max-length",
        ["Group"] = Child,
        ["Use"] = Use,
        ["Item"] = Use,
        ["List"] = Child + " clip item flow gap padding align valign scroll grip select link",
    }.ToDictionary(pair => pair.Key, pair => new HashSet<string>(pair.Value.Words()));

    /// <summary>
    /// A kind that is absent has no required attributes: an Item takes what a Use does, but only
    /// the Use must name its component. Where a kind is in Attributes as well, a name required here
    /// must also be listed there, or no element could satisfy both tables.
    /// </summary>
    private static readonly Dictionary<string, string> Required = new()
    {
        ["Theme"] = "package id",
        ["Color"] = "name value",
        ["Style"] = "name",
        ["Glow"] = "name color period sweep",
        ["Component"] = "name id size",
        ["Controller"] = "name pages",
        ["Transition"] = "name",
        ["Track"] = "property keys",
        ["On"] = "page",
        ["Use"] = "component",
    };

    // A key is an attribute's name, or "Element.attribute" where one element reads the attribute differently.
    private static readonly Dictionary<string, Form> Forms = new (string Keys, Form Form)[]
    {
        ("name package", new("letters, digits and underscores", @"\w+")),
        ("Color.name Style.name Glow.name", new("letters, digits and hyphens", @"[\w-]+")),
        ("Component.id", new("5 to 7 lowercase letters and digits", "[a-z0-9]{5,7}")),
        ("Color.value", new("#RRGGBB or #RRGGBBAA", "#[0-9A-Fa-f]{6}(?:[0-9A-Fa-f]{2})?")),
        ("visible touchable opaque grey clip wrap shrink grow selected loop irrevocable repeats", Form.OneOf("true false")),
        ("alpha rotation shadow leading value max", new("a number", Signed)),
        ("font stroke radius fps period sweep", new("a number that is not negative", Size)),
        ("z", new("a whole number", @"-?\d+")),
        ("frames max-length", new("a whole number above 0", @"[1-9]\d*")),
        ("scale gap", new("one or two numbers", $"{Signed}(?: +{Signed})?")),
        ("pivot", new("two numbers", $"{Signed} +{Signed}")),
        ("at", new("'X Y'", $"(?:{Signed}|(?:center|right){Shift}) +(?:{Signed}|(?:middle|bottom){Shift})")),
        ("size", new("'W H'", $"{Length} +{Length}")),
        ("Component.size", new("'W H' or 'screen'", $"screen|{Size} +{Size}")),
        ("fill", new("'parent' or one to four numbers", $"parent|{Insets}")),
        ("padding", new("one to four numbers", Insets)),
        ("when page", new("conditions such as 'Controller=page,page'", $"{Condition}(?: +{Condition})*")),
        ("Transition.when", new("'always' or conditions", $"always|{Condition}(?: +{Condition})*")),
        ("pages", new("'Controller=page ...'", $@"\w+={Page}(?: +\w+={Page})*")),
        ("link", new("'Controller=page'", $@"\w+={Page}")),
        ("List.link", new("a controller's name", @"\w+")),
        ("Controller.pages", new("names separated by spaces", $"{Page}(?: +{Page})*")),
        ("Controller.page", new("a page's name", Page)),
        ("keys", new("'time: value; time: value ...'", $"{Key}(?: *; *{Key})*")),
        ("enter", new(
            "pop, fade, rise, drop, from-left or from-right, and optionally a delay",
            $"(?:pop|fade|rise|drop|from-left|from-right)(?: +{Size})?")),
        ("idle", Form.OneOf("none bob nudge pulse spin sway blink twinkle")),
        ("base", Form.OneOf("component button label bar")),
        ("mode", Form.OneOf("common check radio")),
        ("press", Form.OneOf("sink none")),
        ("label", Form.OneOf("value-max value percent none")),
        ("blend", Form.OneOf("normal add")),
        ("fit", Form.OneOf("stretch contain cover")),
        ("reveal", Form.OneOf("stretch left right up radial")),
        ("shape", Form.OneOf("rect ellipse")),
        ("align", Form.OneOf("left center right")),
        ("valign", Form.OneOf("top middle bottom")),
        ("flow", Form.OneOf("column row wrap")),
        ("scroll", Form.OneOf("none vertical horizontal")),
        ("select", Form.OneOf("none single")),
        ("property", Form.OneOf("offset scale rotation alpha")),
        ("ease", Form.OneOf(
            "linear quad-in quad-out quad-in-out sine-in-out cubic-out back-in back-out bounce-out elastic-out")),
    }.SelectMany(row => row.Keys.Words(), (row, key) => (key, row.Form)).ToDictionary(row => row.key, row => row.Form);

    /// <summary>Whether the element takes the attribute. A style takes whatever some child does.</summary>
    public static bool Takes(string element, string attribute) =>
        element == "Style"
            ? Classes.Keys.Any(child => Takes(child, attribute))
            : Attributes[element].Contains(attribute);

    /// <summary>
    /// A kind without an entry gives an empty array, so a caller can loop over the result without a
    /// test.
    /// </summary>
    public static string[] RequiredBy(string element) =>
        Required.TryGetValue(element, out var attributes) ? attributes.Words() : [];

    /// <summary>The form of the attribute's value, or null for free text.</summary>
    public static Form? FormOf(string element, string attribute) =>
        Forms.TryGetValue($"{element}.{attribute}", out var form) || Forms.TryGetValue(attribute, out form)
            ? form
            : null;

    /// <summary>Whether <paramref name="inner"/> may stand directly inside <paramref name="outer"/>.</summary>
    public static bool Holds(string outer, string inner) => outer switch
    {
        "Theme" => inner is "Color" or "Style" or "Glow",
        "Component" => inner is "Controller" or "Transition" || Classes.ContainsKey(inner),
        "Transition" => inner is "Track",
        "List" => inner is "Item" or "On",
        _ => inner is "On" && Classes.ContainsKey(outer),
    };
}
