namespace Game.Ui;

/// <summary>One tab of a <see cref="TabViewController"/>.</summary>
/// <param name="transformImage">What is scaled.</param>
/// <param name="observeObject">The tab's page, which selects the tab by being live.</param>
public readonly record struct ObserveImage(
    Image buttonImage,
    Label? labelTxt,
    Node transformImage,
    Node? observeObject
);
