namespace Driftport.Client.UI;

/// <summary>What the rows and cards of the arena's and the boss's rankings have in common.</summary>
public static class Rankings
{
    /// <summary>Shows a place that is counted from 0: the first three as medals, the rest as numbers.</summary>
    public static void ShowPlace(Controller medal, TextField number, int index)
    {
        number.Text = $"{index + 1}";
        medal.Page = index is >= 0 and < 3 ? number.Text : "no";
    }

    public static void ShowPlayer(BasePlayerInfo player, UI_Lab_Player face, TextField name, UI_Lab_BattlePoint power)
    {
        face.Show(player.faceId);
        name.Text = player.name;
        power.Show(player.power, "no");
    }

    /// <summary>The player as a ranking would list them, with the power of one of their troops.</summary>
    public static BasePlayerInfo Self(int troop) => new()
    {
        name = Game.Player.system.Name,
        faceId = Game.Player.system.CurrentFaceID,
        power = Game.Player.troops[troop].power,
    };

    /// <summary>Fills a ranking from its top. An empty one is hidden.</summary>
    public static void Fill<TRow>(ListView list, RankPlayerData[] places, Action<TRow, RankPlayerData> show)
        where TRow : Component
    {
        list.Visible = places.Length > 0;
        list.Fill(places, show);
        if (list.Visible)
            list.ScrollTo(0);
    }

    public static bool IsSelf(RankPlayerData place) => place.PlayerInfo.uid == Game.Player.uid;
}
