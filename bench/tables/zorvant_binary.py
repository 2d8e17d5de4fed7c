"""Where the table scripts find the game: $ZORVANT, else the Release build of src/Zorvant.Desktop."""
import os

here = os.path.dirname(os.path.abspath(__file__))


def zorvant():
    return os.environ.get("ZORVANT", os.path.join(here, "..", "..", "src", "Zorvant.Desktop", "bin", "Release", "net10.0", "zorvant"))
