/*
 * Takes the pictures of the stages themselves: one of each with its production under way, then
 * single moments such as collecting, dragging, unlocking and arriving. Each shot starts from a
 * save for its stage and plays a few steps on the current Pass, and the length of its last wait
 * decides which moment is caught. Corner covers the far ends of the view.
 */
using System.Numerics;
using Driftport.Client.Core;
using Driftport.Client.Scenes;
using Driftport.Driver;
using Driftport.Engine.Input;
using Driftport.Engine.Time;
using Driftport.Model;

namespace Driftport.Tools.Shots;

/// <summary>The stages, and what happens in their world.</summary>
internal static class StageShots
{
    /// <summary>
    /// Read afresh at each use, as each shot runs its own game; it must not be used before the
    /// stage is open.
    /// </summary>
    private static Pass Pass => Game.Instance.Pass!;

    public static IEnumerable<IShot> All()
    {
        foreach (var stage in Saves.StageNumbers)
            yield return new GameShot($"stage-{stage}", () => Saves.Built(stage), Produce);

        yield return new GameShot("base-locked", () => Saves.OnStage(7), game => game.Wait(3));
        yield return new GameShot("base-collecting", () => Saves.Built(3), game =>
        {
            // Production comes first so that there is something to collect, and the short wait
            // after the tap catches the collecting under way.
            Produce(game);
            game.Tap(Pass.Buildings[0].Hud.m_Btn_IdleItem);
            game.Wait(0.4f);
        });
        yield return new GameShot("base-dragging", Saves.MidGame, game =>
        {
            // No release is sent, so the picture is taken with the drag still held.
            game.Send(new InputEvent(InputKind.Press, new Vector2(360, 800)));
            game.Send(new InputEvent(InputKind.Move, new Vector2(360, 790)));
            game.Send(new InputEvent(InputKind.Move, new Vector2(370, 770)));
        });
        yield return new GameShot("base-unlocking", () => Saves.OnStage(3).WithItem(ItemIds.Gold, 1e12), game =>
        {
            // The task is not awaited: the wait below stops partway along it or at its end, by its
            // 2.2 seconds alone.
            Pass.Buildings[1].UnlockBuildingByCostItem().Forget();
            game.Wait(2.2f);
        });
        yield return new GameShot("base-arriving", () => Saves.OnStage(5), game => game.Wait(1.2f))
        {
            Options = new() { BeforeScene = () => Pass._playFrontDialog = true },
        };
        yield return Corner("base-far-corner", stage: 2, new Vector3(-99, 0, 99));
        yield return Corner("base-near-corner", stage: 7, new Vector3(99, 0, -99));
    }

    private static void Produce(GameDriver game)
    {
        // Skips ten minutes for goods to gather, then waits a second so that the world can show
        // them.
        game.Skip(TimeSpan.FromMinutes(10));
        game.Wait(1);
    }

    /// <summary>The most that shows beyond the port: zoomed out, at the end of the pan, on a tall window.</summary>
    private static GameShot Corner(string name, int stage, Vector3 way) => new(name, () => Saves.Built(stage), game =>
    {
        // The way goes beyond the port on purpose, and the camera's bounds stop it at the corner.
        // The distance is set to the handler's own maximum, so the shot follows a change of that
        // limit.
        Pass.cameraInputHandler.LookAt(way);
        Pass.composer.CameraDistance = Pass.cameraInputHandler.最大视距;
        game.Wait(1);
    })
    {
        Options = new() { Height = 1600 },
    };
}
