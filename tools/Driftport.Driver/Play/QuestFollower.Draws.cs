namespace Driftport.Driver;

// The deeds that spend what was won elsewhere: tickets, chests and ship parts.
public sealed partial class QuestFollower
{
    /// <summary>On the chest panel, fits every piece that adds power and drops the others.</summary>
    public void SortEquipment()
    {
        var box = Main.m_Panel_Draw.m_Panel_Compare;
        while (UI_Panel_DrawChest.NeedSelect)
        {
            var gains = box.m_Panel_NewEquip.m_Lab_BattlePoint.m_up.Page == "yes";
            if (Main.m_Panel_Draw.m_Equip.Page == "no")
                game.Until(() => Main.m_Panel_Draw.m_Equip.Page == "Get" || !UI_Panel_DrawChest.NeedSelect);
            else if (box.m_New.Page == "yes")
                game.Tap(box.m_Btn_Equip);
            else
                game.Tap(gains ? box.m_Btn_Replace : box.m_Btn_Delete);
        }
    }

    private void Recruit(int slot)
    {
        Reach("store", slot);
        Watch("recruit");
        game.Tap(Main.m_Panel_Store.m_Btn_Draw1);
        MeetRecruits();
    }

    /// <summary>Turns the drawn cards over, greets who is new and goes back to the store.</summary>
    public void MeetRecruits()
    {
        if (Main.m_mainfunction.Page != "DrawHero")
            return;

        game.Tap(Main.m_Panel_GetHero.m_Btn_Confirm);
        CloseWindows();
        game.Tap(Main.m_Panel_GetHero.m_Btn_Confirm);
    }

    private void OpenChests(int slot)
    {
        Reach("chest", slot);
        OpenChests();
    }

    /// <summary>On the chest panel, opens the first kind that is held.</summary>
    internal void OpenChests()
    {
        var panel = Main.m_Panel_Draw;
        SortEquipment();
        var tabs = panel.m_List_Chest.Children.OfType<UI_Btn_Chest>();
        if (tabs.FirstOrDefault(tab => tab.m_Tips.Page == "tips") is { } held)
            game.Tap(held);
        Watch("chests");
        game.Tap(panel.m_Btn_OpenChest);
        game.Until(() => panel.m_Animation.Page == "off");
        CloseWindows();
        SortEquipment();
    }

    private void LevelShip(int slot)
    {
        Reach("Ship", slot);
        Watch("ship");
        game.Tap(Main.m_Panel_StarShip.m_Btn_LvUp);
    }

    private void Reach(string page, int slot)
    {
        if (Main.m_function.Page != page)
            GoToQuest(slot);
    }

    internal void CloseWindows() => HearOut(() => !Stage.HasModalWindow);
}
