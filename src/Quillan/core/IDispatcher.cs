/*
 * Lets callers clear a dispatcher without naming its event-key type.
 */
namespace Quillan;

public interface IDispatcher
{
    void Clear();
}
