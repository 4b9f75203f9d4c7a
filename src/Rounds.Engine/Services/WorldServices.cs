using Rounds.Engine.Core;

namespace Rounds.Engine.Services;

/// <summary>
/// The platform seams of a world. A host or test may set its own with <c>world.Services.Set</c>
/// before first use; otherwise the desktop default is installed on first use.
/// </summary>
public static class WorldServices
{
    public static IHaptics Haptics(this World world) => world.Services.GetOrAdd<IHaptics>(() => new CameraShakeHaptics(world));

    public static IMasterVolume MasterVolume(this World world) => world.Services.GetOrAdd<IMasterVolume>(() => new MasterVolume());

    public static IAppInfo AppInfo(this World world) => world.Services.GetOrAdd<IAppInfo>(() => new AppInfo());

    public static IUrlOpener UrlOpener(this World world) => world.Services.GetOrAdd<IUrlOpener>(() => new PlatformUrlOpener(world.Log));
}
