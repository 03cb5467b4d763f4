using System.Collections.Generic;

namespace Shell.SaveData;

public sealed partial class HousePersonalData
{
    /// <summary>The props of one group: those owned and the one in use (the empty text for none).</summary>
    public sealed class PropData
    {
        private readonly List<string> _ownedNames = new();

        public string UsedName { get; private set; } = "";
        public IReadOnlyCollection<string> OwnedNames => _ownedNames;

        public bool IsOwn(string propName) => _ownedNames.Contains(propName);

        public void Own(string propName)
        {
            if (string.IsNullOrEmpty(propName) || _ownedNames.Contains(propName)) return;
            _ownedNames.Add(propName);
        }

        /// <summary>Puts the prop in use, owning it first (the empty name means none in use and is never owned).</summary>
        public void SetUsed(string propName)
        {
            Own(propName);
            UsedName = propName ?? "";
        }
    }
}
