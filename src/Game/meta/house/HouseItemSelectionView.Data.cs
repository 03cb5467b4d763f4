/*
 * Holds the state of the open shop group and keeps the preview and used flags of its cards in step
 * with the two names stored here. Each setter walks the whole item list, so moving a name clears
 * the flag on the old entry while setting it on the new one. The flags reach the screen only when
 * the panel redraws its cards afterwards.
 */
using System;
using System.Collections.Generic;

namespace House;

public sealed partial class HouseItemSelectionView
{
    /// <summary>The open group: its cards' data, the prop on preview and the prop in use.</summary>
    public sealed class Data
    {
        public string GroupName { get; }
        public List<HouseItemUI.Data> ItemDataList { get; }
        public string PreviewPropName { get; private set; } = "";
        public string UsedPropName { get; private set; } = "";

        public Data() : this("", null, "", "") { }

        public Data(string groupName, List<HouseItemUI.Data> itemDataList, string previewPropName, string usedPropName)
        {
            GroupName = groupName ?? "";
            ItemDataList = itemDataList ?? new List<HouseItemUI.Data>();
            // Runs after the list is assigned, because both setters go through ItemDataList to set
            // the flags.
            SetPreviewPropName(previewPropName);
            SetUsedPropName(usedPropName);
        }

        public void SetPreviewPropName(string propName)
        {
            PreviewPropName = propName ?? "";
            foreach (var item in ItemDataList) item.SetIsOnPreview(string.Equals(item.PropName, PreviewPropName, StringComparison.Ordinal));
        }

        public void SetUsedPropName(string propName)
        {
            UsedPropName = propName ?? "";
            foreach (var item in ItemDataList) item.SetIsUsed(string.Equals(item.PropName, UsedPropName, StringComparison.Ordinal));
        }
    }
}
