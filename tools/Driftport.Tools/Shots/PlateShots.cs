using System.Numerics;
using Driftport.Client.Core;
using Driftport.Client.Scenes;
using Driftport.Driver;
using Driftport.Engine.Input;
using Driftport.Model;

namespace Driftport.Tools.Shots;

/// <summary>The plates over the buildings with the camera at the edges of the port, where they meet its controls.</summary>
internal static class PlateShots
{
    /// <summary>The ends of the pan, which the camera's bounds cut short.</summary>
    private static readonly (string Name, Vector3 Way)[] Edges =
    [
        ("far", new(0, 0, 99)), ("far-right", new(99, 0, 99)), ("right", new(99, 0, 0)),
        ("near-right", new(99, 0, -99)), ("near", new(0, 0, -99)), ("near-left", new(-99, 0, -99)),
        ("left", new(-99, 0, 0)), ("far-left", new(-99, 0, 99)),
    ];

    private static Port Port => Game.Instance.Port!;

    public static IEnumerable<IShot> All()
    {
        foreach (var stage in (int[])[4, 7])
        {
            foreach (var (name, way) in Edges)
                yield return new GameShot($"plates-{stage}-{name}", () => Saves.Built(stage), game => Look(game, way));

            yield return new GameShot($"plates-{stage}-names", () => Saves.Built(stage), Drag);
        }

        foreach (var (name, way) in Edges)
        {
            yield return new GameShot($"plates-casino-{name}", Casino, game => Look(game, way))
            {
                Options = new() { Scene = "Pass_Activity_1" },
            };
        }
    }

    private static SavedGame Casino() => Saves.Gambler().WithBuilding(901, 30).WithBuilding(904, 20);

    private static void Look(GameDriver game, Vector3 way)
    {
        Port.cameraInputHandler.LookAt(way);
        game.Wait(1);
    }

    /// <summary>A drag shows the names of the buildings, at their feet, until it ends.</summary>
    private static void Drag(GameDriver game)
    {
        game.Send(new InputEvent(InputKind.Press, new Vector2(360, 800)));
        game.Send(new InputEvent(InputKind.Move, new Vector2(360, 790)));
        game.Send(new InputEvent(InputKind.Move, new Vector2(370, 770)));
        game.Wait(0.5f);
    }
}
