namespace Quillan.Paths;

/// <summary>How the path finder estimates the cost still to go.</summary>
public enum HeuristicFormula
{
    Manhattan = 1,
    MaxDXDY = 2,
    DiagonalShortCut = 3,
    Euclidean = 4,
    EuclideanNoSQR = 5,
    Custom1 = 6,
}
