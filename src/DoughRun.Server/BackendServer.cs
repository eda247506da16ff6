using System.Text.Json.Nodes;
using DoughRun.Backend;
using Microsoft.AspNetCore.Hosting.Server.Features;

namespace DoughRun.Server;

/// <summary>The game's backend over HTTP: POST /api/ and an operation's name, a JSON body, a bearer token.</summary>
public static class BackendServer
{
    public const string DefaultUrl = "http://127.0.0.1:5180";

    /// <summary>Bytes of one request's body: the rules count characters, and UTF-8 takes up to 3 bytes for one.</summary>
    private const long MaxBodyBytes = 3L * BackendLimits.MaxBody;

    public static WebApplication Build(string url, BackendRules rules)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.UseUrls(url);
        builder.WebHost.ConfigureKestrel(k => k.Limits.MaxRequestBodySize = MaxBodyBytes);
        var app = builder.Build();
        app.MapPost("/api/{**operation}", (HttpContext context, string operation) => Answer(context, operation, rules));
        return app;
    }

    private static async Task<IResult> Answer(HttpContext context, string operation, BackendRules rules)
    {
        string body;
        try
        {
            using var reader = new StreamReader(context.Request.Body);
            body = await reader.ReadToEndAsync(context.RequestAborted);
        }
        catch (BadHttpRequestException e)
        {
            var error = new JsonObject { ["error"] = e.StatusCode == 413 ? "RequestTooLarge" : "InvalidRequest", ["message"] = e.Message };
            return Results.Content(error.ToJsonString(), "application/json", statusCode: e.StatusCode);
        }
        var header = context.Request.Headers.Authorization.ToString();
        var token = header.StartsWith("Bearer ", StringComparison.Ordinal) ? header["Bearer ".Length..].Trim() : null;
        var (status, answer) = rules.Handle(operation, token, body);
        return Results.Content(answer, "application/json", statusCode: status);
    }

    /// <summary>The address the server listens on once started, with the port it was given.</summary>
    public static string Address(WebApplication app) =>
        app.Services.GetRequiredService<Microsoft.AspNetCore.Hosting.Server.IServer>().Features.Get<IServerAddressesFeature>()?.Addresses.First()
        ?? throw new InvalidOperationException("The server has no address.");
}
