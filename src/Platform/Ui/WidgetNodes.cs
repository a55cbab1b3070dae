namespace Platform.Ui;

public static class WidgetNodes
{
    extension(Node node)
    {
        /// <summary>The node's rectangle, which must be there.</summary>
        public Widget Widget => node.Require<Widget>();

        /// <summary>Adds a child that has a rectangle.</summary>
        public Node Child(string name, Place place) => node.Child(name).Add(new Widget { Place = place }).Node;
    }
}
