namespace Driftport.Driver;

/// <summary>Plays the roguelike by taps.</summary>
public sealed class RunPlayer(GameDriver game)
{
    /// <summary>Starts a game on the map of the first level.</summary>
    public static DriverOptions OnTheMap { get; } = new() { Scene = "RougeBattleDesert" };

    /// <summary>Whether battles are fought out; otherwise their enemies are struck down at once.</summary>
    public bool FightsHonestly { get; init; }

    public UI_Panel_Rouge Screen => game.Screen<UI_Panel_Rouge>();

    private static Rouge Map => Rouge.Instance;

    /// <summary>Opens the panel of a node of a kind that is within reach.</summary>
    public RougeEventNode Open(RougeEventType type)
    {
        game.Until(() => Map.ActiveRougeEventNodes.Count > 0);
        return Open(Map.ActiveRougeEventNodes.First(node => node.Event_Config!.RougeEventType == type));
    }

    public RougeEventNode Open(RougeEventNode node)
    {
        game.TapWorld(node.Tile.Position);
        game.Until(() => Screen.m_Event.Page != "no");
        game.Wait(0.4f);
        return node;
    }

    /// <summary>Does what a node offers, with the first choice where there is one, until the map is at rest.</summary>
    public void Take(RougeEventNode node)
    {
        Open(node);
        var screen = Screen;
        switch (screen.m_Event.Page)
        {
            case "battle":
                EnterBattle();
                FinishBattle();
                break;
            case "hero" when node.selectCardIdStar.Length > 0:
                game.Tap(screen.m_Panel_RougeHero.m_n20.Children[0]);
                game.Tap(screen.m_Panel_RougeHero.m_Btn_Chose);
                break;
            case var page:
                game.Tap(page switch
                {
                    "cure" => screen.m_Panel_RougeCure.m_Btn_Go,
                    "reborn" => screen.m_Panel_RougeReborn.m_n10,
                    "chest" => screen.m_Panel_RougeChest.m_Btn_Open,
                    "hero" => screen.m_Panel_RougeHero.m_Btn_Pass,
                    _ => screen.m_Panel_RougeShop.m_Btn_GiveUp,
                });
                break;
        }

        ComeToRest();
    }

    /// <summary>Goes from the open panel of a battle into its preparation.</summary>
    public void EnterBattle()
    {
        game.Tap(Screen.m_Panel_RougeBattle.m_Btn_Dispatch);
        game.Until(() => Game.Instance.Battle is not null);
        game.Wait(0.6f);
    }

    /// <summary>Goes from a battle's end page back to the map.</summary>
    public void LeaveBattle(bool won)
    {
        game.Tap(won ? game.BattleScreen.m_n26.m_Btn_Return : game.BattleScreen.m_n27.m_n8);
        game.Until(() => Game.Instance.Rouge is not null);
        game.Wait(0.6f);
    }

    /// <summary>Closes the rewards, takes the first buff on offer, and waits for the walk.</summary>
    public void ComeToRest()
    {
        while (Game.Instance.Reward.Content.IsOnStage)
        {
            game.TapAt(new Vector2(20, 400));
            game.Wait(0.3f);
        }

        if (Screen.m_Event.Page == "buff")
            game.Tap(Screen.m_Panel_RougeBuff.m_List_Buff.ChildAt<UI_Btn_Buff>(0).m_Btn_Confirm);

        game.Until(() => !Game.SceneAnimation && Screen.m_Event.Page == "no");
        game.Wait(1);
    }

    public void OpenChest()
    {
        game.TapWorld(Map.Reward);
        ComeToRest();
    }

    /// <summary>Asks about a door that is showing, counted from the left.</summary>
    public void Knock(int door)
    {
        game.TapWorld(Map.NoChoose.Active ? Map.NoChoose : Map.Choose.Children[door]);
        game.Wait(0.4f);
    }

    public void GoThrough(int door)
    {
        var level = Map;
        Knock(door);
        game.Tap(Screen.m_Panel_RougeChoice.m_n10);
        game.Until(() => Map != level);
        game.Wait(0.6f);
    }

    private void FinishBattle()
    {
        game.StartFight();
        if (!FightsHonestly)
            game.DecideFight(win: true);

        LeaveBattle(game.FinishFight());
    }
}
