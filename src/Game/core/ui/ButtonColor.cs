namespace Birchwick.Core;

/// <summary>The chunky button colours: green for the main action, orange for buying and bonuses, wood for the quiet ones.</summary>
public enum ButtonColor { Green, Orange, Wood }
