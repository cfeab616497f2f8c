using Microsoft.AspNetCore.Http;

namespace LocalBackend.Web;

/// <summary>What a client asks before anything else: its settings, and its own address as others see it.</summary>
internal sealed class DiscoveryFeature : IFeature
{
    public void Install(Setup setup)
    {
        setup.Route(HttpMethods.Get, "/" + ServiceSettings.ClientFileName, context =>
        {
            var settings = setup.Backend.Settings.WithoutSecrets().At($"{context.Request.Scheme}://{context.Request.Host}");
            return context.WriteText(settings.ToJson(), mediaType: "application/json");
        });
        setup.Route(HttpMethods.Get, SettingsFiles.IpEchoPath, context => context.WriteText(context.RemoteAddress));
    }
}
