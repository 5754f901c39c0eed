/*
 * Checks how scene markup becomes objects: attribute values, templates, prototypes, scatters and
 * the report of mistakes. Tests register scenes and templates by name or open markup directly,
 * then read the results from probes and the director. References are the delicate part, as a name
 * has to resolve within the copy it belongs to and not in the template or a sibling.
 */
using System.Numerics;
using Driftport.Engine.Drawing;
using Driftport.Engine.Scenes;

namespace Driftport.Engine.Tests.Scenes;

public sealed class SceneFileTests : SceneTestBase
{
    private const string Unit = """
        <Object>
          <Probe count="1" friend="Hand" targets="Hand" />
          <Object name="Hand"><Probe count="7" /></Object>
        </Object>
        """;

    [Fact]
    public void AttributesSetMembersOfEveryKind()
    {
        Scenes.Scene("Shared", "<Object name='b' at='1 2' scale='2'>"
            + "<Object name='c' at='1 1 0'><Probe/></Object></Object>");
        // The references to b stand before the Include that brings it in, so names are resolved
        // once the whole scene is known.
        Scenes.Open("""
            <Object name="a">
              <Probe count="3" friend="b/c" targets="., b" stops="1 2, 3 4 5" stance="flat" tint="#FF0000">
                <Loads><Load weight="1.5" /><Load weight="2" /></Loads>
              </Probe>
            </Object>
            <Include scene="Shared" />
            """);

        var probe = ProbeOf("a");
        Assert.Equal((3, Stance.Flat, new Color(1, 0, 0)), (probe.Count, probe.Stance, probe.Tint));
        // Two numbers mean X and Z, so b is at (1, 0, 2). Its scale of 2 turns c's local (1, 1, 0)
        // into (2, 2, 0), which gives (3, 2, 2).
        Assert.Equal(new Vector3(3, 2, 2), probe.Friend!.Object.Position);
        Assert.Equal(Director.Roots, probe.Targets);
        Assert.Equal([new(1, 0, 2), new(3, 4, 5)], probe.Stops);
        Assert.Equal([1.5, 2], probe.Loads.Select(load => load.Weight));
    }

    [Fact]
    public void InstancesOverrideTheirTemplateAndFindTheirOwnParts()
    {
        Scenes.Template("unit", Unit);
        Scenes.Open("<Instance template='unit'/><Instance template='unit' name='b'><Probe count='2'/></Instance>");

        Assert.Equal((1, 2), (ProbeOf("unit").Count, ProbeOf("b").Count));
        // Both instances contain a Hand, so a search through the whole scene could return the
        // other one's.
        Assert.Same(Director.Find("b"), ProbeOf("b").Friend!.Object.Parent);
    }

    [Fact]
    public void APrototypeNeverRunsAndItsClonesCarryItsFields()
    {
        Scenes.Template("unit", Unit);
        var prototype = Director.Prototype("unit");
        // Changes the prototype that later calls for the same name return, even after another
        // scene has opened, so the clone below carries 9.
        prototype.Get<Probe>()!.Count = 9;
        Scenes.Open("");
        Scenes.Step();
        Assert.Empty(Probe.Notes);

        var clone = Director.Prototype("unit").Clone(position: Vector3.One);

        var probe = clone.Get<Probe>()!;
        // No step has run since the cloning, so Clone itself creates the scripts; their start is
        // left to a later frame.
        Assert.Equal("unit.create Hand.create", Probe.TakeNotes());
        Assert.Equal((9, 7, Vector3.One), (probe.Count, probe.Friend!.Count, clone.Position));
        Assert.Same(clone, probe.Friend.Object.Parent);
        // References inside the tree point at the clone's own children, while the prototype's list
        // keeps its own. Sharing one list would break one of these two checks.
        Assert.Equal(clone.Children, probe.Targets);
        Assert.Equal(prototype.Children, prototype.Get<Probe>()!.Targets);
    }

    [Fact]
    public void AScatterIsRepeatableAndKeepsOffSpotsRoomsAndRoads()
    {
        const string Scene = """
            <Object at="5 5" room="3" />
            <Object><Road picture="props/mesa-road" width="2" points="-10 0, 10 0" /></Object>
            <Scatter seed="3" count="60" area="-10 -10 20 20" clear="-5 -5 3"><Object><Probe /></Object></Scatter>
            """;
        Vector3[] Scatter()
        {
            Scenes.Open(Scene);
            return [.. Director.FindAll<Probe>().Select(probe => probe.Object.Position)];
        }

        var places = Scatter();

        // Spots refused by the cleared areas are made up for, so the count stays at 60.
        Assert.Equal(60, places.Length);
        Assert.Equal(places, Scatter());
        // The road is 2 wide along Z = 0, which bars 1 to either side. The room and the cleared
        // spot each bar a radius of 3.
        Assert.DoesNotContain(places, place => Math.Abs(place.Z) < 1
            || Vector3.Distance(place, new(5, 0, 5)) < 3
            || Vector3.Distance(place, new(-5, 0, -5)) < 3);
    }

    [Theory]
    [InlineData("<Object><Nothing/></Object>", "Nothing")]
    [InlineData("<Object><Probe cuont='1'/></Object>", "cuont")]
    [InlineData("<Object><Probe count='many'/></Object>", "many")]
    [InlineData("<Object><Probe friend='Nobody'/></Object>", "Nobody")]
    [InlineData("<Object place='1 2'/>", "place")]
    [InlineData("<Prop picture='props/none'/>", "props/none")]
    [InlineData("<Instance template='none'/>", "none.xml")]
    [InlineData("<Include scene='Bad'/>", "itself")]
    [InlineData("<Probe/>", "inside")]
    [InlineData("<Object>", "Object")]
    public void AMistakeNamesItsFileAndLineAndLeavesTheSceneAlone(string mistake, string mention)
    {
        Scenes.Open("<Object name='a'/>");
        Scenes.Scene("Bad", "<Object/>\n" + mistake);

        var failure = Assert.Throws<ContentException>(() => Director.Open("Bad"));

        Assert.StartsWith("scenes/Bad.xml(2): ", failure.Message);
        Assert.Contains(mention, failure.Message);
        Assert.Equal("a", Assert.Single(Director.Roots).Name);
    }
}
