namespace Corvane.Engine;

/// <summary>Fades or disables its element with everything below it.</summary>
public sealed class Group : Component
{
    /// <summary>Multiplies down the tree, and has no bearing on hits.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>False lets pointers through to what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>False disables the controls; they still swallow presses.</summary>
    public bool Interactable { get; set; } = true;
}
