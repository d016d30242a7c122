using Microsoft.AspNetCore.Http.Features;

namespace Corvane.Server;

/// <summary>
/// Takes the place of a request's upgrade, over HTTP/1.1 or HTTP/2, so that the socket that the upgrade makes reads its peer through
/// the meter that the request is given before it accepts.
/// </summary>
sealed class MeteredUpgrade(IHttpUpgradeFeature? upgrade, IHttpExtendedConnectFeature? connect)
    : IHttpUpgradeFeature, IHttpExtendedConnectFeature
{
    /// <summary>Wraps the upgraded stream; unset, no socket is opened.</summary>
    public Func<Stream, Stream>? Meter { get; set; }

    public bool IsUpgradableRequest => upgrade?.IsUpgradableRequest == true;

    public bool IsExtendedConnect => connect?.IsExtendedConnect == true;

    public string? Protocol => connect?.Protocol;

    /// <summary>Puts itself in the place of both, ahead of the WebSocket middleware, which takes them as it finds them.</summary>
    public static void Install(Microsoft.AspNetCore.Http.HttpContext context)
    {
        var features = context.Features;
        var (upgrade, connect) = (features.Get<IHttpUpgradeFeature>(), features.Get<IHttpExtendedConnectFeature>());
        var metered = new MeteredUpgrade(upgrade, connect);
        if (upgrade != null)
            features.Set<IHttpUpgradeFeature>(metered);
        if (connect != null)
            features.Set<IHttpExtendedConnectFeature>(metered);
    }

    public async Task<Stream> UpgradeAsync() => Metered(await upgrade!.UpgradeAsync().ConfigureAwait(false));

    public async ValueTask<Stream> AcceptAsync() => Metered(await connect!.AcceptAsync().ConfigureAwait(false));

    Stream Metered(Stream wire) => Meter?.Invoke(wire) ?? throw new InvalidOperationException("A socket without a meter.");
}
