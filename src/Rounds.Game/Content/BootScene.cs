/*
 * Registers the services still missing, then creates the camera, the config holder and the loading
 * screen, and hands the screen's bar and the holder to a Preloader on the screen's root.
 */
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Engine.Services;
using Rounds.Game.GameFlow;
using Rounds.Game.Services;

namespace Rounds.Game.Content;

/// <summary>The boot scene: the configuration holder, the loader and its loading screen.</summary>
public static class BootScene
{
    public const int Index = 0;

    public static void Build(World world, GameSettings settings)
    {
        // An implementation registered before Build is kept, so a caller can supply its own; the
        // same holds for push messaging below.
        if (world.Services.Find<IRemoteConfigService>() is null)
            world.Services.Set<IRemoteConfigService>(RemoteConfigServiceFactory.Create(settings, world.Log));
        if (world.Services.Find<IPushMessagingService>() is null)
            world.Services.Set<IPushMessagingService>(new EmbeddedPushMessagingService());

        world.CreateObject("Main Camera").AddComponent<Camera>();

        var remote = world.CreateObject("RemoteConfigManager").AddComponent<RemoteConfigManager>();

        var screen = BootSceneLoadingScreen.Build(world);
        var preloader = screen.Root.AddComponent<Preloader>();
        preloader.progress = screen.Bar;
        preloader.remoteManager = remote;
    }
}
