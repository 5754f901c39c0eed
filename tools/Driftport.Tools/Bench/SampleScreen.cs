/*
 * Fills a host with a fixed load that needs no save and no server: it opens the sample scene, adds
 * rigs to it, then lays a grid of cells over it on the stage's root. Positions, pictures and texts
 * all follow from the index, so each run arranges the same screen.
 */
using System.Numerics;
using Driftport.Engine;
using Driftport.Engine.Rigs;
using Driftport.Engine.Scenes;
using Driftport.Engine.UI;

namespace Driftport.Tools.Bench;

/// <summary>A busy made-up screen: 20 animated rigs in the sample scene, under 500 widgets and 80 texts.</summary>
internal static class SampleScreen
{
    private const int Rigs = 20;
    /// <summary>
    /// The column also picks the hero, so this must not exceed the number of Heroes.
    /// </summary>
    private const int RigsInARow = 5;

    // A cell is five widgets, and four cells in five have a text.
    private const int Cells = 100;
    private const int CellsInARow = 10;

    private static readonly string[] Heroes = ["captain", "bruiser", "mechanic", "medic", "sniper"];
    private static readonly string[] Frames = ["green", "blue", "purple", "orange", "red"];
    private static readonly string[] Icons = ["gold", "diamond", "chest", "sword", "shield", "ticket", "medal"];

    public static void Arrange(Host host)
    {
        host.Director.Open("Sample");
        for (var i = 0; i < Rigs; i++)
            AddRig(i);

        for (var i = 0; i < Cells; i++)
            AddCell(host.Stage.Root, i);
    }

    private static void AddRig(int index)
    {
        // Index 7 gives row 1 and column 2, which puts the rig at x 0 and z -1.4.
        var (row, column) = Math.DivRem(index, RigsInARow);
        var unit = new SceneObject($"Rig {index}")
        {
            LocalPosition = new Vector3(column * 1.6f - 3.2f, 0, row * 1.6f - 3),
            LocalScale = new Vector3(0.6f),
        };
        var rig = unit.Add(new Rig { Picture = $"units/hero-{Heroes[column]}", Build = "biped" });
        rig.Loop("Down/move", "Up/attack");
    }

    private static void AddCell(Component root, int index)
    {
        // Half of the cells lie along the top and half along the bottom, with the rigs between them.
        var (row, column) = Math.DivRem(index, CellsInARow);
        // Rows 0 to 4 start at 4 to 292. Row 5 starts at 5 * 72 + 564 = 924, and row 9 at 1212.
        var top = row * 72 + (index < Cells / 2 ? 4 : 564);
        var cell = root.Add(new Component { Position = new Vector2(column * 72 + 4, top), Size = new Vector2(64) });
        // Ten cells in a row are a multiple of the five frames, so a column keeps one frame, while
        // the seven icons shift from row to row.
        AddImage(cell, $"ui/item-frame-{Frames[index % Frames.Length]}", new Vector2(0), 64);
        AddImage(cell, $"icons/{Icons[index % Icons.Length]}", new Vector2(10, 6), 44);
        AddImage(cell, "icons/star", new Vector2(-2), 20);
        AddImage(cell, "ui/red-dot", new Vector2(50, -2), 16);
        // Skips indexes 0, 5, 10 and so on, which leaves 80 of the 100 cells with a text.
        if (index % 5 != 0)
            cell.Add(new TextField { Text = $"{index * 137}", Position = new(4, 38), Size = new(56, 24) });
    }

    private static void AddImage(Component cell, string source, Vector2 position, float side) =>
        cell.Add(new Image { Source = source, Position = position, Size = new Vector2(side) });
}
