/*
 * Declares requests that set a player's items, time, battle or features directly, along with a few
 * refreshes. They are public operations like the others, so PrepareWire prepares their argument
 * and reply types too, down to the dictionary of mail parts.
 */
namespace Driftport.Client.Net;

// No screen sends these, and the local server refuses them.
public sealed partial class Server
{
    public Task<bool> DeleteMe() => Call<bool>("DeleteMe", []);

    public Task<PlayerData> ChangeItems(string itemId, double num) => Call<PlayerData>("ChangeItems", [itemId, num]);

    /// <summary>Opens or closes a feature; the flag's name means "open or not".</summary>
    public Task<PlayerData> ChangeBtnLimit(string id, bool 开放与否) => Call<PlayerData>("ChangeBtnLimit", [id, 开放与否]);

    public Task<PlayerData> OpenAllBtnLimit() => Call<PlayerData>("OpenAllBtnLimit", []);

    public Task<PlayerData> CanGoNext() => Call<PlayerData>("CanGoNext", []);

    public Task<PlayerData> ChangeBattleID(int id) => Call<PlayerData>("ChangeBattleID", [id]);

    /// <summary>
    /// The time travels as text and is not parsed here, so a malformed one is not caught before
    /// sending.
    /// </summary>
    public Task<PlayerData> ChangeTime(string time) => Call<PlayerData>("ChangeTime", [time]);

    public Task<PlayerData> ReFreshTime() => Call<PlayerData>("ReFreshTime", []);

    public Task<PlayerData> HandelSavePower() => Call<PlayerData>("HandelSavePower", []);

    /// <summary>
    /// Goes out under the same name as the overload without arguments; the index is the only
    /// difference between the two requests.
    /// </summary>
    public Task<RewardData> GetSevenDayItem(int index) => Call<RewardData>("GetSevenDayItem", [index]);

    public Task<PlayerData> RefreshBossBattle() => Call<PlayerData>("RefreshBossBattle", []);

    /// <summary>
    /// The outer brackets keep the ids together: two ids make one argument holding an array, not
    /// two arguments.
    /// </summary>
    public Task<Dictionary<string, CustomizeMailPart>> RefreshCustomizeMailPartByID(string[] ids) =>
        Call<Dictionary<string, CustomizeMailPart>>("RefreshCustomizeMailPartByID", [ids]);
}
