using Rounds.Engine.Core;

namespace Rounds.Engine.Services;

/// <summary>
/// The platform seams of a world. A host or test may set its own with <c>world.Services.Set</c>
/// before first use; otherwise the desktop default is installed on first use.
/// </summary>
public static class WorldServices
{
    // The default is made in a method of its own: a lambda here would capture the world on every call.
    public static IHaptics Haptics(this World world) => world.Services.Find<IHaptics>() ?? AddHaptics(world);

    private static IHaptics AddHaptics(World world) => world.Services.GetOrAdd<IHaptics>(() => new CameraShakeHaptics(world));

    public static IAppInfo AppInfo(this World world) => world.Services.GetOrAdd<IAppInfo>(() => new AppInfo());

    /// <summary>Wall-clock time (session lengths); tests set a fixed one.</summary>
    public static TimeProvider Clock(this World world) => world.Services.GetOrAdd(() => TimeProvider.System);

    public static IUrlOpener UrlOpener(this World world) => world.Services.Find<IUrlOpener>() ?? AddUrlOpener(world);

    private static IUrlOpener AddUrlOpener(World world) => world.Services.GetOrAdd<IUrlOpener>(() => new PlatformUrlOpener(world.Log));
}
