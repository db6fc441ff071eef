using System.Collections.Generic;

namespace Quillan;

/// <summary>Builds a table keyed by two whole numbers, or nothing.</summary>
public delegate Dictionary<(int, int), Config>? DKConfigParser();
