/*
 * Receives named events and finished passes from the tracks Rig advances.
 */
namespace Quillan.Engine;

interface IRigListener
{
    void Event(string name);

    void Completed(string animation);
}
