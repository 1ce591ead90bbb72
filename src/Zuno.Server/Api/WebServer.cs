using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Zuno.Server.Api;

/// <summary>Kestrel on one port, without the configuration files, environment and signal handling of a default host.</summary>
internal sealed class WebServer : IAsyncDisposable
{
    // Lies well above the services' own limits, so that an over-long text gets a readable refusal.
    private const int MaxRequestLine = 256 << 10;

    private static readonly TimeSpan ShutdownGrace = TimeSpan.FromSeconds(5);

    public WebServer(IPEndPoint address)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestLineSize = MaxRequestLine;
            kestrel.Limits.MaxRequestBodySize = Call.MaxBodyBytes + 1;
            kestrel.Listen(address);
        });
        builder.Services.AddRoutingCore();
        builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        App = builder.Build();
    }

    public WebApplication App { get; }

    /// <summary>Returns the port that was bound.</summary>
    public async Task<int> StartAsync()
    {
        await App.StartAsync();
        return new Uri(App.Urls.First()).Port;
    }

    public async ValueTask DisposeAsync()
    {
        using var grace = new CancellationTokenSource(ShutdownGrace);
        await App.StopAsync(grace.Token);
        await App.DisposeAsync();
    }

    /// <summary>Leaves Ctrl+C to the program, which may be running the game as well.</summary>
    private sealed class EmbeddedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
