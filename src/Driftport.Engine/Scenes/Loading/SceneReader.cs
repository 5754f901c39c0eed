/*
 * Walks the XML of a scene or template and builds a tree of objects and scripts from it.
 * ReadContents hands each child to ReadElement: object elements recurse through ReadObject, an
 * include reads another scene into the same owner, and any other name is a script whose members
 * are filled by ReadMembers. Members that refer to objects wait in a list until the tree is
 * complete, and ReadScene or ReadTemplate then resolves them. The holder, that list and the
 * nesting depth belong to one read; a second read on the same reader would resolve the first one's
 * references again.
 */
using System.Numerics;
using System.Xml.Linq;

namespace Driftport.Engine.Scenes;

/// <summary>Builds the objects of one scene or template under a holder, where their scripts do not run yet.</summary>
internal sealed partial class SceneReader(SceneDirector director)
{
    /// <summary>Files nested deeper than this can only be including themselves.</summary>
    private const int MostNestedFiles = 16;

    private readonly SceneObject _holder = SceneObject.MakeHolder();
    /// <summary>
    /// Setters held back until the whole tree stands, run in the order in which they were read.
    /// </summary>
    private readonly List<Action> _references = [];
    private int _nestedFiles;

    /// <returns>The holder of the scene's roots.</returns>
    public SceneObject ReadScene(string name)
    {
        ReadContents(director.Files.Scene(name), _holder);
        _references.ForEach(resolve => resolve());
        return _holder;
    }

    /// <returns>The template's root, still under its holder.</returns>
    public SceneObject ReadTemplate(string key)
    {
        var root = ReadInstance(key, _holder);
        _references.ForEach(resolve => resolve());
        return root;
    }

    private static string Required(XElement element, string attribute) =>
        (string?)element.Attribute(attribute)
        ?? throw new FormatException($"<{element.Name}> needs the attribute '{attribute}'.");

    private void ReadContents(XElement parent, SceneObject owner)
    {
        // An element for a script that came with the template or the shorthand changes that one.
        var inherited = owner.Scripts.ToList();
        foreach (var element in parent.Elements())
            SceneFiles.At(element, () => ReadElement(element, owner, inherited));
    }

    private void ReadElement(XElement element, SceneObject owner, List<Script> inherited)
    {
        switch (element.Name.LocalName)
        {
            case "Object" or "Instance" or "Prop" or "Decal":
                ReadObject(element, owner);
                break;
            case "Include":
                // The included elements go straight into the owner, without an object of their
                // own. ReadContents lists the inherited scripts afresh, so scripts the owner has
                // by now can be changed by the included file.
                InFile(() => ReadContents(director.Files.Scene(Required(element, "scene")), owner));
                break;
            case "Scatter":
                ReadScatter(element, owner);
                break;
            // The holder only carries the roots, so a script cannot be put on it.
            case var name when owner == _holder:
                throw new FormatException($"<{name}> must be inside an <Object>.");
            case var name:
                var type = director.Catalogue.Find(name);
                // Matches derived classes too, so an element named after a base class changes an
                // inherited script of a subclass.
                var script = inherited.Find(type.IsInstanceOfType)
                    ?? owner.Add((Script)Activator.CreateInstance(type)!);
                // Each inherited script is matched once. If the template brought one Sprite, the
                // first <Sprite> element changes it and a second one adds another.
                inherited.Remove(script);
                ReadMembers(element, script, owner);
                break;
        }
    }

    private SceneObject ReadObject(XElement element, SceneObject parent)
    {
        var made = element.Name.LocalName switch
        {
            "Object" => new SceneObject("", parent),
            "Instance" => ReadInstance(Required(element, "template"), parent),
            "Prop" => MakeProp(Required(element, "picture"), parent, isDecal: false),
            "Decal" => MakeProp(Required(element, "picture"), parent, isDecal: true),
            var name => throw new FormatException($"<{name}> is not an Object, Instance, Prop or Decal."),
        };
        // Runs once the template or prop is made, so what is written here overrides what that
        // brought along.
        foreach (var attribute in element.Attributes())
            SceneFiles.At(attribute, () => ReadSetting(attribute, made));

        // Must follow the loop, because a scale attribute assigns the whole scale and could wipe
        // out the flip. A scale of "2" with mirror gives (-2, 2, 2), and mirroring an instance of
        // a mirrored template without a new scale turns it back.
        if ((bool?)element.Attribute("mirror") == true)
            Mirror(made);

        ReadContents(element, made);
        return made;
    }

    private SceneObject ReadInstance(string key, SceneObject parent)
    {
        var root = director.Files.Template(key);
        SceneObject made = null!;
        // The inner At ties failures to the template's root, so they are reported in the
        // template's file and not at the element that uses it.
        InFile(() => SceneFiles.At(root, () => made = ReadObject(root, parent)));
        // The key's last part serves as the name: "props/tree" gives "tree". A name on the
        // <Instance> element is set later and wins.
        if (root.Attribute("name") is null)
            made.Name = Path.GetFileName(key);

        return made;
    }

    private static SceneObject MakeProp(string key, SceneObject parent, bool isDecal)
    {
        var made = new SceneObject(Path.GetFileName(key), parent);
        var sprite = made.Add(new Sprite { Picture = Current.Pictures.Get(key) });
        if (isDecal)
            (sprite.Stance, sprite.Foreshortened, sprite.SortingOrder) = (Stance.Flat, true, SortingOrders.Decal);

        return made;
    }

    private static void Mirror(SceneObject target) => target.LocalScale *= new Vector3(-1, 1, 1);

    private void ReadSetting(XAttribute attribute, SceneObject target)
    {
        // Switches on the attribute and its element together, so that some attributes are accepted
        // on certain elements only.
        switch (attribute.Name.LocalName, attribute.Parent!.Name.LocalName)
        {
            case ("name", _):
                target.Name = attribute.Value;
                break;
            case ("at", _):
                target.LocalPosition = SceneValues.Vector(attribute.Value);
                break;
            case ("rotation", _):
                target.LocalRotation = Vector3.Create(SceneValues.Numbers(attribute.Value, 3));
                break;
            case ("scale", _):
                // One number scales all axes. Two numbers mean x and z with y at 0, so "2 3" is
                // refused here although it is valid as a position.
                target.LocalScale = SceneValues.Vector(attribute.Value) is { Y: not 0 } scale
                    ? scale
                    : throw new FormatException("A scale is one or three numbers, and its y is not 0.");
                break;
            case ("layer", _):
                target.Layer = attribute.Value;
                break;
            case ("tag", _):
                target.Tag = attribute.Value;
                break;
            case ("active", _):
                target.Active = (bool)attribute;
                break;
            case ("kept", _):
                target.Kept = (bool)attribute;
                break;
            case ("room", _):
                // ClearSpots reads this for any <Scatter> that comes later in the read.
                _rooms[target] = (float)attribute;
                break;
            // ReadObject uses these itself. They are listed so that they do not count as unknown,
            // while a picture on an <Object> still does.
            case ("mirror", _) or ("template", "Instance") or ("picture", "Prop" or "Decal"):
                break;
            case var (name, element):
                throw new FormatException($"<{element}> has no attribute '{name}'.");
        }
    }

    /// <summary>Attributes set members; a nested element fills a record or a list of records.</summary>
    private object ReadMembers(XElement element, object target, SceneObject owner)
    {
        foreach (var attribute in element.Attributes())
            SceneFiles.At(attribute, () => ReadValue(attribute, target, owner));

        foreach (var nested in element.Elements())
            SceneFiles.At(nested, () => ReadRecord(nested, target, owner));

        return target;
    }

    private void ReadValue(XAttribute attribute, object target, SceneObject owner)
    {
        var member = Member.Find(target.GetType(), attribute.Name.LocalName);
        // The object named may not exist yet, so the setter waits. It brings its own At, because
        // the one around this call has returned by the time it runs.
        if (SceneValues.IsReference(member.Type))
            _references.Add(() => SceneFiles.At(attribute, Set));
        else
            Set();

        void Set() => member.Set(target, SceneValues.Parse(member.Type, attribute.Value, owner));
    }

    private void ReadRecord(XElement element, object target, SceneObject owner)
    {
        var member = Member.Find(target.GetType(), element.Name.LocalName);
        // A list is replaced as a whole, with one item for each child element, whatever the
        // child's name. A single record is changed in place if the member already holds one, so
        // members that are not written keep their values.
        var value = Member.ItemType(member.Type) is { } type
            ? Member.MakeList(member.Type, element.Elements().Select(item => ReadMembers(item, New(type), owner)))
            : ReadMembers(element, member.Get(target) ?? New(member.Type), owner);
        // Needed even for a record that was there before: a struct comes out of Get as a boxed
        // copy, and changes to it count only once it is set again.
        member.Set(target, value);

        static object New(Type type) => Activator.CreateInstance(type)!;
    }

    private void InFile(Action read)
    {
        // Counts the files open inside each other, not all that are read, so includes side by side
        // do not add up. Sixteen levels pass and the seventeenth throws. The scene given to
        // ReadScene is not counted, but the template given to ReadTemplate is.
        if (++_nestedFiles > MostNestedFiles)
            throw new FormatException("The file contains itself.");

        read();
        _nestedFiles--;
    }
}
