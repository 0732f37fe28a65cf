// Members that other screens already call. Delete each class from here when the real one lands, and this file with the last.
namespace Pavro.Game;

