namespace BrikHill.Game.Services.Config;

/// <summary>Fixed tuning numbers, split by concern into the nested classes of its partial files.</summary>
public static partial class Constants;
