/*
 * Builds the shots of the hub's popups, which all start from the mid-game save and differ only in
 * what they show. In yields them through Over, which runs a show action on the running hub and
 * then waits for the picture's moment. Windows that the hub cannot show by itself go through Open,
 * which wraps their content in a modal window and hands the content back to be filled. Reward
 * makes up the list of prizes for the reward window, and the item tip is reached by clicking one
 * of them.
 */
using System.Numerics;
using Driftport.Client.Combat;
using Driftport.Client.Core;
using Driftport.Client.UI;
using Driftport.Driver;
using Driftport.Engine.Time;
using Driftport.Engine.UI;
using Driftport.Model;

namespace Driftport.Tools.Shots;

/// <summary>The hub's shared windows, the tips and the item widgets, over a stage.</summary>
internal static class PopupShots
{
    /// <summary>
    /// The language is only passed on to the confirm windows; the other shots take no notice of it.
    /// </summary>
    public static IEnumerable<IShot> In(string language)
    {
        yield return Over("reward-one", hub => Reward(hub, 1));
        // The wait picks the moment: 1.15 seconds here, against 4 for the sixteen entries of the
        // next shot.
        yield return Over("reward-revealing", hub => Reward(hub, 7), 1.15f);
        yield return Over("reward-many", hub => Reward(hub, 16), 4);
        yield return Over("item-tip", ShowItemTip);
        yield return Over("toast", hub => hub.NeedMoreShow(Game.Tables.FindItem(ItemIds.Gold).Name).Forget());
        yield return Over("power-up", hub => hub.ShowPowerChange(2450, 1200));
        yield return Over("power-down", hub => hub.ShowPowerChange(1200, 1450));
        yield return Over("long-wait", hub => hub.NetworkWait(), 1.5f);
        // Follows the enum, so a mode added there gets its own picture with a lower-case name.
        foreach (var mode in Enum.GetValues<DoubleConfirmModelManage>())
            yield return Over($"confirm-{mode}".ToLowerInvariant(), hub => hub.DoubleConfirmShow(mode, language));
        yield return Over("boss-rules", _ => Open(UI_Tips_BossRule.Create()));
        yield return Over("chest-rules", _ => Open(UI_Tips_ChestRule.Create()));
        yield return Over("chest-odds", _ => Open(UI_Tips_DrawChest.Create()));
        yield return Over("attributes", hub => Open(UI_Tips_HeroAtr.Create()).Show(hub.AllHeroes[0]));
        // Takes the hero's last skill but one, so the first hero must have at least two.
        yield return Over("skill", hub => Open(UI_Tips_HeroSkill.Create()).Show(hub.AllHeroes[0].Config.Skill[^2]));
        yield return Over("equipment", _ => Open(UI_Tips_Equip.Create())
            .Show(new Equip(new T_Equip { ID = "weapon_4", Lv = 12, Allcrit = 0.06, Allpierce = 0.03 })));
        yield return Over("widgets", ShowWidgets);
    }

    /// <summary>
    /// The hub is looked up when the shot is played, not when the list is built, since no game need
    /// be running by then.
    /// </summary>
    private static GameShot Over(string name, Action<Game> show, float seconds = 0.8f) =>
        new($"popups-{name}", Saves.MidGame, game =>
        {
            show(Game.Instance);
            game.Wait(seconds);
        });

    private static T Open<T>(T content) where T : Component
    {
        // The window is shown before the caller fills the content, so a Show on the result acts on
        // content that is already open.
        new Window(content, modal: true).Show();
        return content;
    }

    /// <summary>Grants a number of entries of the kinds that the window shows, in several sizes.</summary>
    internal static void Reward(Game hub, int count)
    {
        string[] ids =
        [
            ItemIds.Diamond, "card_1005", ItemIds.Gold, ItemIds.DrawTicket, ItemIds.Experience, "shard_1003",
            ItemIds.OrangeChest, ItemIds.AdvanceStone, ItemIds.ShipExperience,
        ];
        // Ids repeat after nine entries, while amounts grow at even places and stay small at odd
        // ones. Entries 0 to 4 get 120, 1, 600, 3 and 2040; entry 9 is diamonds again, now 9 of
        // them.
        var draws = Enumerable.Range(0, count)
            .Select(i => new Draw { id = ids[i % ids.Length], num = i % 2 == 0 ? 120 * (1 + i * i) : i });
        hub.ShowReward([.. draws]).Forget();
    }

    private static void ShowItemTip(Game hub)
    {
        // The click follows with no wait between, so it relies on the list having its first child
        // as soon as Reward returns.
        Reward(hub, 1);
        hub.Reward.Content.m_n9.Children[0].Click();
    }

    private static void ShowWidgets(Game hub)
    {
        // A plain sheet of the picture's full size stands in for a window's content, so the
        // coordinates below are pixels of the picture.
        var sheet = Open(new Component { Size = new(720, 1280) });
        sheet.Add(new Image { Source = "ui/space", Size = sheet.Size });
        var (gold, ticket) = (hub.FindItemById(ItemIds.Gold), hub.FindItemById(ItemIds.DrawTicket));
        var prize = new ItemNum { id = ItemIds.Diamond, num = 250 };

        Put(UI_Btn_Resource.Create(), 30, 200).Show(gold);
        Put(UI_Btn_DrawItem.Create(), 250, 202).Show(ticket);
        Put(UI_Btn_enter.Create(), 500, 190).Show(hub.FindItemById(ItemIds.ArenaTicket));
        Put(UI_Btn_CostResource_3.Create(), 50, 290).Show(gold, 12_500);
        Put(UI_Btn_CostResource_yellow.Create(), 400, 290).Show(gold, 800);
        Put(UI_Btn_7DayItem.Create(), 30, 420).Show(prize, "get", "2");
        Put(UI_Btn_7DayItem.Create(), 200, 420).Show(prize, "canget", "3");
        Put(UI_Btn_7DayItem.Create(), 370, 420).Show(prize, "no", "4");
        Put(UI_Btn_AdvIdleItem.Create(), 546, 436).Show(0.6);
        Put(UI_Btn_MailList.Create(), 68, 640).Show(new T_Mail { configid = "welcome", time = new(2030, 5, 4) });
        Put(UI_Btn_PvPRankReward.Create(), 68, 776).Show(Game.Tables.Draw_PVP[0]);
        // Picks the first row whose leading number is above 3, to set beside row 0; First throws
        // if the table has no such row.
        Put(UI_Btn_PvPRankReward.Create(), 68, 912).Show(Game.Tables.Draw_PVP.First(row => row.Num[0] > 3));
        Put(UI_Btn_Item.Create(), 250, 1056).Show(prize, got: true, itemLock: false);
        Put(UI_Btn_Item.Create(), 374, 1056).Show(prize, got: false, itemLock: true);

        // Places the widget and adds it to the sheet before returning it, so each Show above fills
        // a widget that already has its parent.
        T Put<T>(T widget, float x, float y) where T : Widget
        {
            widget.Position = new Vector2(x, y);
            return sheet.Add(widget);
        }
    }
}
