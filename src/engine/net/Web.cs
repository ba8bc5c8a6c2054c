using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Cloudstep.Engine;

/// <summary>Requests and opens web addresses, http and https ones only. An address may hold a key, so none is ever logged.</summary>
public static class Web
{
    // Made on first use, off the main thread: most runs never need it.
    private static readonly Lazy<HttpClient> Client = new(() => new() { Timeout = Timeout.InfiniteTimeSpan });

    public static bool IsAddress(string text) => TryParse(text, out _);

    /// <summary>Sends a GET off the main thread. The callback runs exactly once, on the main thread, in a later frame.</summary>
    public static void Get(string address, Action<WebReply> onReply, float timeoutSeconds = 10, int maxBytes = 1 << 20)
    {
        var runtime = Runtime.Current;
        if (!TryParse(address, out var uri))
        {
            runtime.Post(() => onReply(new(WebOutcome.BadAddress, Problem: "The address is not an http or https one.")));
            return;
        }

        Task.Run(async () =>
        {
            var reply = await Fetch(uri, TimeSpan.FromSeconds(timeoutSeconds), maxBytes);
            runtime.Post(() => onReply(reply));
        });
    }

    /// <summary>Shows a page in the player's browser.</summary>
    public static void Open(string address)
    {
        if (TryParse(address, out var uri))
        {
            App.Device.Open(uri);
        }
        else
        {
            Log.Warning("A page was not opened, because its address is not an http or https one.");
        }
    }

    private static bool TryParse(string text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";

    private static async Task<WebReply> Fetch(Uri address, TimeSpan timeout, int maxBytes)
    {
        // An exception's own message may quote the address, so only its kind is passed on.
        WebReply Failed(WebOutcome outcome, string what) => new(outcome, Problem: $"{address.Host} {what}.");

        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            using var response = await Client.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            if (!response.IsSuccessStatusCode)
            {
                return Failed(WebOutcome.ErrorStatus, $"answered with status {(int)response.StatusCode}");
            }

            await response.Content.LoadIntoBufferAsync(maxBytes, deadline.Token);
            var body = await response.Content.ReadAsByteArrayAsync(deadline.Token);
            return new(WebOutcome.Success, Encoding.UTF8.GetString(body).TrimStart('\uFEFF'));
        }
        catch (OperationCanceledException)
        {
            return Failed(WebOutcome.Unreachable, "did not answer in time");
        }
        catch (HttpRequestException exception) when (exception.HttpRequestError == HttpRequestError.ConfigurationLimitExceeded)
        {
            return Failed(WebOutcome.Unreadable, "sent more than is allowed");
        }
        catch (HttpRequestException exception) when (exception.HttpRequestError == HttpRequestError.InvalidResponse)
        {
            return Failed(WebOutcome.Unreadable, "sent something that is no reply");
        }
        catch (Exception exception)
        {
            var kind = exception is HttpRequestException request ? request.HttpRequestError.ToString() : exception.GetType().Name;
            return Failed(WebOutcome.Unreachable, $"could not be reached ({kind})");
        }
    }
}
