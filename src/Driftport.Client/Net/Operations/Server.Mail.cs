/*
 * Sends the requests that read, delete, claim and send mail. Claims are answered with RewardData,
 * reading and deleting with PlayerData, and sending with a bare bool, which brings no player state
 * to fold in.
 */
namespace Driftport.Client.Net;

public sealed partial class Server
{
    public Task<PlayerData> ReadMail(string mailId) => Call<PlayerData>("ReadMail", [mailId]);

    public Task<PlayerData> DeleteMail(string mailId) => Call<PlayerData>("DeleteMail", [mailId]);

    public Task<PlayerData> DeleteAllReadMail() => Call<PlayerData>("DeleteAllReadMail", []);

    public Task<RewardData> GainMail(string mailId) => Call<RewardData>("GainMail", [mailId]);

    public Task<RewardData> GainAllMail() => Call<RewardData>("GainAllMail", []);

    public Task<bool> SendMail(string mailConfigID, int[] _ids) => Call<bool>("SendMail", [mailConfigID, _ids]);

    /// <summary>
    /// The part travels as an object within the arguments, and PrepareWire picks up its type from
    /// this signature.
    /// </summary>
    public Task<bool> SendCustomizeMail(CustomizeMailPart customizeMailPart, int[] _ids) =>
        Call<bool>("SendCustomizeMail", [customizeMailPart, _ids]);

    public Task<bool> SendPVPMail(string mailConfigID) => Call<bool>("SendPVPMail", [mailConfigID]);

    public Task<bool> SendBossMail(string mailConfigID) => Call<bool>("SendBossMail", [mailConfigID]);
}
