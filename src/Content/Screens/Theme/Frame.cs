namespace Content.Screens;

/// <summary>The parts of a popup or a page.</summary>
/// <param name="Node">Covers the screen and stops the pointer; switch this on and off.</param>
/// <param name="Board">What pops or slides in.</param>
/// <param name="Body">The room inside, clear of the title and the edges.</param>
/// <param name="Close">Bound to nothing yet; null if it was not asked for.</param>
public sealed record Frame(Node Node, Node Board, Node Body, Label Title, Button? Close);
