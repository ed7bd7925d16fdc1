using BrikHill.Engine.Hosting;

namespace BrikHill.Kit;

/// <summary>The kit of the runtime on this thread.</summary>
public static class PublisherKit
{
    /// <summary>The installed kit; a local kit with default settings is installed on first use when none was.</summary>
    public static IPublisherKit Instance
    {
        get
        {
            var services = Runtime.Current.Services;
            if (!services.TryGet<IPublisherKit>(out var kit))
            {
                kit = new LocalKit(KitSettings.Default);
                services.Set(kit);
            }
            return kit;
        }
    }

    /// <summary>Makes <paramref name="kit"/> the kit of the runtime current on this thread.</summary>
    public static void Install(IPublisherKit kit) => Runtime.Current.Services.Set(kit);
}
