using Engine;

namespace House;

public sealed partial class HouseScene
{
    // The same header as the office's, so both scenes read alike.
    partial void BuildHeader(HouseManager manager, Transform parent) => manager._officeInfoView = Home.OfficeInfoViewTemplate.Build(parent);
}
