namespace CorvelleRun.Game;

/// <summary>Coins, gems, stickers and spare magnets. The names are stored, and name the inline pictures.</summary>
public enum Currency { Corvelles, Zeruzavuzur, Stickers, MultiplierMagnets }

/// <summary>Stored by name.</summary>
public enum ChestType { Normal, Special, First, Vip, Corona, Xmas }
