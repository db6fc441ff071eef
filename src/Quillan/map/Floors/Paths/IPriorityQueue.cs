/*
 * Lets a search push items and take them back by priority.
 */
namespace Quillan.Paths;

public interface IPriorityQueue<T>
{
    int Push(T item);
    T Pop();
    T? Peek();
    void Update(int i);
}
