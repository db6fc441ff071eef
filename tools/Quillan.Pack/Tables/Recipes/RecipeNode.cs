namespace Quillan.Pack.Tables.Recipes;

/// <summary>A parsed expression: its value for one row.</summary>
public delegate RecipeValue RecipeNode(RecipeScope scope);
