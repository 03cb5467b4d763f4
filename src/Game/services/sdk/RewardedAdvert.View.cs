using Engine;

namespace Services.Sdk;

public sealed partial class RewardedAdvert
{
    private static GameObject CreateRoot(string name) => SdkScreens.CreateRoot(name);

    private void BuildView() { }

    private void RefreshView() { }
}
