using Quindle.Engine.Interface;

namespace Quindle.Content.Screens;

/// <summary>The places on the menu for the buttons of other screens. They come and go with the menu.</summary>
public sealed record MenuSlots(Element Settings, Element Looks, Element TimedReward);
