using System;

namespace Quillan;

/// <summary>The run's summary screen: it runs the finishing action when the player confirms the summary.</summary>
public interface ISettlementScreen
{
    Action? SureCallback { get; set; }
}
