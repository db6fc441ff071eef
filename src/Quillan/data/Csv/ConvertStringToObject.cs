namespace Quillan;

/// <summary>Turns the text of a cell into a value, or throws when the text is not of its kind.</summary>
public delegate object? ConvertStringToObject(string input);
