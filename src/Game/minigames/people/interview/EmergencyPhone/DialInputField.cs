using System.Globalization;
using Engine;
using Engine.UI;

namespace EmergencyPhone;

/// <summary>One digit box of the dial pad's display; any number outside 0 to 9 means empty.</summary>
public sealed class DialInputField : Behaviour
{
    // Set in the scene.
    internal Text _inputText;

    public int InputNumber { get; private set; } = -1;

    public bool IsFilled => IsInputValid(InputNumber);

    public static bool IsInputValid(int n) => n >= 0 && n <= 9;

    protected override void Awake() => UpdateInputText(InputNumber);

    public void UpdateInputText(int n)
    {
        InputNumber = n;
        if (_inputText != null) _inputText.Value = IsInputValid(n) ? n.ToString(CultureInfo.InvariantCulture) : "";
    }
}
