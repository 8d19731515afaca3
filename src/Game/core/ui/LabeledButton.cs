using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>
/// A built button and its label, handed back together so a screen sets the text without
/// searching the button's children. It stands in for its <see cref="Engine.Button"/> wherever one is wanted.
/// </summary>
public sealed class LabeledButton
{
    public LabeledButton(Button button, Text label)
    {
        Button = button;
        Label = label;
    }

    public Button Button { get; }
    public Text Label { get; }
    public SceneObject SceneObject => Button.SceneObject;
    public Transform Transform => Button.Transform;

    public event Action? OnClick
    {
        add => Button.OnClick += value;
        remove => Button.OnClick -= value;
    }

    public bool Interactable { get => Button.Interactable; set => Button.Interactable = value; }

    public static implicit operator Button(LabeledButton b) => b.Button;
}
