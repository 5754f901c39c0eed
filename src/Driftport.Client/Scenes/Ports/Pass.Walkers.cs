namespace Driftport.Client.Scenes;

public sealed partial class Pass
{
    private const string NpcStatesKey = "NpcStates";

    /// <summary>The plates of the walking characters.</summary>
    public List<UI_Btn_NpcDraw> NpcHuds { get; } = [];

    /// <summary>Which of the characters' gifts have ever walked into view on this device.</summary>
    public Dictionary<string, bool> NpcStates { get; private set; } = [];

    /// <summary>Loads the states, and adds those of characters that are new.</summary>
    public void UpdateNpcStates(IEnumerable<string> npcIds)
    {
        LoadNpcStates();
        if (npcIds.Count(id => NpcStates.TryAdd(id, false)) > 0)
            SaveNpcStates();
    }

    public void UpdateNpcState(string? npcId, bool state)
    {
        if (string.IsNullOrEmpty(npcId))
            return;

        NpcStates[npcId] = state;
        SaveNpcStates();
    }

    public bool GetNpcState(string npcId) => NpcStates.GetValueOrDefault(npcId);

    public void SaveNpcStates() => UITools.SavePlayerPref(NpcStatesKey, NpcStates);

    public void LoadNpcStates()
    {
        UITools.LoadPlayerPref<string, bool>(NpcStatesKey, out var stored);
        NpcStates = stored;
    }

    /// <summary>Claims a walking character's gift, and closes its offer if that is open.</summary>
    public async Task GainNpcDraw(string DrawNpcID, string npcID)
    {
        await Send(server => server.GainNpcDraw(DrawNpcID));
        AfterInteractWithNpc(npcID);
        UI.m_mainfunction.Page = "no";
    }

    /// <summary>Sends away the characters in view that have an id.</summary>
    public void AfterInteractWithNpc(string npcID)
    {
        foreach (var npc in Director.FindAll<NpcDraw>().Where(npc => npc.IsRunning && npc.NpcID == npcID))
            npc.NpcRewardCd().Forget();
    }
}
