using System;
using Engine;

/// <summary>The rules of the day that can be drawn, the two ways a rule is worded and the lines for a kick-out.</summary>
public sealed class DressCodeRepo
{
    /// <summary>Which clothing item a rule looks at; each reads one text of the employee's model.</summary>
    public enum DressPart
    {
        glasses = 0,
        pants = 1,
        sleeves = 2,
        hat = 3,
        foot_wear = 4,
    }

    /// <summary>One rule: the item and its value, whether the value is the only one allowed or the one banned.</summary>
    public struct DressCode
    {
        public string name;
        /// <summary>The value as the employees' models spell it.</summary>
        public string partString;
        public DressPart part;
        public bool only;
        public bool banned;
        public string displayString;
        public string displayStringKey;
        /// <summary>Draws the rule's symbol into a parent on the screen.</summary>
        public Action<Transform> sprite;
    }

    public DressCode[] dressCode = Array.Empty<DressCode>();
    public string onlyText = "";
    public string onlyTextKey = "";
    public string bannedText = "";
    public string bannedTextKey = "";
    public string[] kickOutText = Array.Empty<string>();
    public string[] kickOutTextKeys = Array.Empty<string>();
}
