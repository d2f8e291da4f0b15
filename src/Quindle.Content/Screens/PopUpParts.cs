using Quindle.Engine.Interface;

namespace Quindle.Content.Screens;

/// <summary>A pop-up's frame. Switch <paramref name="Root"/> to show it; fill <paramref name="Card"/>.</summary>
public sealed record PopUpParts(Element Root, Image Dimmer, Image Card, Label Title);
