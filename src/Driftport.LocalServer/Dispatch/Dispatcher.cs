using System.Text;
using Serilog;

namespace Driftport.LocalServer;

/// <summary>Turns the requests of one connection into replies, and knows who has logged in on it.</summary>
internal sealed class Dispatcher(Accounts accounts)
{
    private const int RefusedCode = -32000;
    private const int InternalErrorCode = -32603;

    private string? _accountId;

    /// <exception cref="InvalidDataException">The body is no request.</exception>
    public byte[] Answer(byte[] body)
    {
        var request = RpcRequest.Parse(body);
        try
        {
            return Reply(request, "result", Run(request));
        }
        catch (Refusal refusal)
        {
            return Error(request, RefusedCode, refusal);
        }
        catch (Exception failure)
        {
            Log.Error(failure, "The operation {Operation} failed", request.Method);
            return Error(request, InternalErrorCode, new Refusal("Something went wrong. Nothing was changed."));
        }
    }

    /// <summary>The "Update" push, if the passing of time has changed the player's state.</summary>
    public byte[]? Update()
    {
        try
        {
            return _accountId is not null && accounts.Tick(_accountId) is { } state
                ? [.. """{"jsonrpc":"2.0","method":"Update","params":["""u8, .. state, .. "]}"u8]
                : null;
        }
        catch (Exception failure)
        {
            Log.Error(failure, "A player could not be brought up to date");
            return null;
        }
    }

    private static byte[] Reply(RpcRequest request, string member, byte[] json) =>
        [.. Encoding.UTF8.GetBytes($$"""{"jsonrpc":"2.0","id":{{request.Id}},"{{member}}":"""), .. json, .. "}"u8];

    private static byte[] Error(RpcRequest request, int code, Refusal refusal) =>
        Reply(request, "error", Wire.Serialize(new { code, message = refusal.Message }));

    private byte[] Run(RpcRequest request)
    {
        if (request.Method == "CheckAppVersion")
            return Wire.Serialize(request.Texts(1)[0] == accounts.Tables.Player_Server.AppVersion);
        if (request.Method == "Login")
            return Login(request.Texts(3)[0]);
        if (_accountId is null)
            throw new Refusal("Please log in first.");

        var operation = Catalogue.Find(request.Method) ?? throw new Refusal("That is not available.");
        return accounts.Run(_accountId, operation.Bind(request));
    }

    /// <summary>
    /// Only the account id opens an account. The game-service id that comes with it is a claim that nothing here can
    /// check, so it opens none. Without a known id the player is new.
    /// </summary>
    private byte[] Login(string? accountId)
    {
        if (accountId is null || !accounts.Exists(accountId))
            accountId = accounts.Create();
        var state = accounts.Login(accountId);
        _accountId = accountId;
        return state;
    }
}
