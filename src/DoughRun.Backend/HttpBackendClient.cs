using System.Net.Http.Headers;
using System.Text;

namespace DoughRun.Backend;

/// <summary>The game's client of a backend server: one POST a request, to "/api/" and the operation's name.</summary>
public sealed class HttpBackendClient : IBackendChannel
{
    /// <summary>A request that takes longer than this fails, so that a hung server never keeps one open.</summary>
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    private readonly HttpClient http;

    public HttpBackendClient(Uri server, HttpMessageHandler? handler = null)
    {
        http = handler is null ? new HttpClient() : new HttpClient(handler);
        http.BaseAddress = new Uri(server.ToString().TrimEnd('/') + "/");
        http.Timeout = Timeout;
    }

    public async Task<(int Status, string Body)> Send(string operation, string? token, string body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, "api/" + operation)
        {
            Content = new StringContent(body, Encoding.UTF8, "application/json"),
        };
        if (token is not null) request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        using var response = await http.SendAsync(request).ConfigureAwait(false);
        return ((int)response.StatusCode, await response.Content.ReadAsStringAsync().ConfigureAwait(false));
    }

    public void Dispose() => http.Dispose();
}
