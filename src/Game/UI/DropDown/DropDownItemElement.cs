/*
 * Keeps an entry's on state, text and size for the drop-down that owns it. Toggle, also reached
 * through isOn, raises toggleEvent on a real change, while SetToggleWithoutEvent lets the owner
 * redraw its rows silently.
 */
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.UI;

/// <summary>One row of a <see cref="DropDownItem"/>, or its header.</summary>
public sealed class DropDownItemElement : Script
{
    /// <summary>Shown while the row is on.</summary>
    public Image? checkImage;
    public Label? elementText;
    public Signal toggleEvent = new();

    [Authored]
    private bool _isOn = true;

    private Frame? _elementRect;

    public Frame elementRect => _elementRect ??= this.Frame;

    public Vector2 size => elementRect.Size;

    public string text
    {
        get => elementText?.Text ?? "";
        set
        {
            elementText?.Text = value;
            // The scene object takes the text as its name, even when there is no label.
            Object.Name = value;
        }
    }

    public bool isOn
    {
        get => _isOn;
        set => Toggle(value);
    }

    public void Toggle() => Toggle(!_isOn);

    public void Toggle(bool flag)
    {
        if (flag == _isOn)
            return;
        _isOn = flag;
        toggleEvent.Raise();
        // Drawn from the field after the event, so a state set by a listener is the one shown.
        checkImage?.Enabled = _isOn;
    }

    public void SetToggleWithoutEvent(bool targetFlag)
    {
        _isOn = targetFlag;
        checkImage?.Enabled = _isOn;
    }

    public bool Equals(string? value) => text == value;

    public bool Equals(DropDownItemElement value) => Equals(value.text);
}
