using System.Text.Json;

namespace Driftport.LocalServer;

/// <summary>A request whose arguments have yet to be checked.</summary>
internal sealed record RpcRequest(string Method, JsonElement[] Arguments, uint Id)
{
    /// <exception cref="InvalidDataException">The body is no request, so there is nothing to answer.</exception>
    public static RpcRequest Parse(byte[] body)
    {
        try
        {
            var root = JsonElement.Parse(body);
            return new RpcRequest(
                root.GetProperty("method").GetString() ?? "",
                [.. root.GetProperty("params").EnumerateArray()],
                root.GetProperty("id").GetUInt32());
        }
        catch (Exception failure)
            when (failure is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            // The reader's own message would quote the body, which may hold an account id.
            throw new InvalidDataException("It is not a JSON-RPC request.");
        }
    }

    /// <summary>The arguments of an operation that takes only texts.</summary>
    public string?[] Texts(int count) =>
        [.. Bind([.. Enumerable.Repeat((typeof(string), true), count)]).Cast<string?>()];

    /// <summary>The arguments as values of the given types; any mismatch is refused.</summary>
    public object?[] Bind((Type Type, bool MayBeNull)[] parameters)
    {
        if (Arguments.Length != parameters.Length)
            throw Refusal.Invalid();
        try
        {
            return
            [
                .. Arguments.Zip(parameters, (argument, parameter) =>
                    argument.Deserialize(parameter.Type, Wire.Options)
                    ?? (parameter.MayBeNull ? null : throw Refusal.Invalid())),
            ];
        }
        catch (JsonException)
        {
            throw Refusal.Invalid();
        }
    }
}
