using Engine;

namespace Services.Sdk;

public sealed partial class InfoPopUp
{
    private static GameObject CreateRoot(string name) => SdkScreens.CreateRoot(name);

    private void BuildView() { }
}
