using TripleBout.Engine.Widgets.DragAndDrop;

namespace TripleBout.Screens.Team.Editor;

/// <summary>A plain drag item that notes two parents for whoever lays it out.</summary>
public sealed class TeamPropertyIcon : DragItem
{
    public SceneObject? originFather { get; set; }

    public SceneObject? nextFather { get; set; }
}
