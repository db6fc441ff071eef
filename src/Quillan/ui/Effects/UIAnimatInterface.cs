using System;

namespace Quillan;

/// <summary>A panel that slides in and out.</summary>
public interface UIAnimatInterface
{
    void Play(Action? endCallback);

    void Close(Action? endCallback);
}
