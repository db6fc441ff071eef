using System.Buffers;
using System.Globalization;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;
using Quillan.Server.Commands;
using Quillan.Wire;

namespace Quillan.Server.Exchange;

/// <summary>
/// Turns one scrambled POST into a command and its reply back into a scrambled body. Whatever arrives, the answer is a
/// reply: a body too large, a text that names no command or a handler that fails gets the general error code, and only
/// the command id and the failure's kind reach the log, never a value.
/// </summary>
sealed class WireEndpoint(ServerState state, ILoggerFactory loggers)
{
    const string ReplyType = "text/plain; charset=utf-8";

    readonly ServerOptions options = state.Options;
    readonly WireCipher cipher = new(state.Options.WireKey);
    readonly ILogger log = loggers.CreateLogger("Quillan.Server");

    public async Task HandleAsync(HttpContext http)
    {
        var body = await ReadBodyAsync(http).ConfigureAwait(false);
        if (body is null)
        {
            http.Response.StatusCode = StatusCodes.Status413PayloadTooLarge;
            return;
        }
        var request = new CommandRequest(FormText.Parse(cipher.Open(body)), $"http://{http.Request.Host.Value}{WireRoutes.ServerPath}");
        var reply = Answer(request);
        options.Answered?.Invoke(request.CommandId, reply.Code);
        var bytes = cipher.Seal(reply.ToString());
        http.Response.ContentType = ReplyType;
        http.Response.ContentLength = bytes.Length;
        await http.Response.Body.WriteAsync(bytes).ConfigureAwait(false);
    }

    /// <summary>The time service: milliseconds since 1970 under the key "0", as plain text.</summary>
    public IResult HandleTime() =>
        Results.Text(
            WireRoutes.TimeMillisecondsKey
                + "="
                + options.Clock.GetUtcNow().ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture),
            ReplyType,
            Encoding.UTF8
        );

    /// <summary>The reply to one request.</summary>
    Reply Answer(CommandRequest request)
    {
        try
        {
            return CommandTable.Answer(new CommandContext(request, state));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            log.LogError("Command {Command} failed: {Kind}", request.CommandId, e.GetType().Name);
            return Reply.Fail(NetCmdKeys.ResErrorInfo);
        }
    }

    /// <summary>The whole body, or null when it is larger than the limit.</summary>
    async Task<byte[]?> ReadBodyAsync(HttpContext http)
    {
        var limit = options.MaxRequestBytes;
        if (http.Request.ContentLength > limit)
            return null;
        try
        {
            using var buffer = new MemoryStream();
            var chunk = ArrayPool<byte>.Shared.Rent(16 * 1024);
            try
            {
                int read;
                while ((read = await http.Request.Body.ReadAsync(chunk).ConfigureAwait(false)) > 0)
                {
                    if (buffer.Length + read > limit)
                        return null;
                    buffer.Write(chunk, 0, read);
                }
            }
            finally
            {
                ArrayPool<byte>.Shared.Return(chunk);
            }
            return buffer.ToArray();
        }
        catch (BadHttpRequestException)
        {
            return null;
        }
    }
}
