namespace Corvane.Game;

/// <summary>One screen of the menus. The object and its state live for the whole run; its elements are made anew for each theme.</summary>
abstract class MenuScreen(string name) : MenuPart
{
    public string Name => name;

    /// <summary>Covers the whole layer and takes every press.</summary>
    public Element Root { get; private set; } = null!;

    /// <summary>The screen that it was last shown from.</summary>
    public string? BackLink { get; set; }

    public bool IsCurrent => Menus.Current == name;

    /// <summary>Its children pop in one after another when it appears.</summary>
    public virtual bool PopsIn => true;

    /// <summary>Showing it now must not bring the menu music back.</summary>
    public virtual bool HasOwnMusic => false;

    /// <summary>Makes the elements, hidden.</summary>
    public void Rebuild(Element layer)
    {
        Root = UiKit.Stretch(UiKit.Rect(name, layer));
        Root.Active = false;
        Build();
        if (Root.Get<Graphic>() == null)
            Root.Add<NoDraw>();
    }

    /// <summary>Fills the elements. It runs whenever the screen is shown, also straight after a rebuild.</summary>
    public virtual void Refresh()
    {
    }

    /// <summary>Every frame while it is current.</summary>
    public virtual void Tick()
    {
    }

    /// <summary>The back key while it is current.</summary>
    public virtual void OnBack() => Menus.Back();

    /// <summary>The server sent a new profile while it is current.</summary>
    public virtual void OnProfile()
    {
    }

    /// <summary>Makes the children of <see cref="Root"/>, which stays clear unless it is dimmed or given a backdrop.</summary>
    protected abstract void Build();
}
