# contact: parents
Dad here. Your mother says you've got four thousand satellites
So why is there no signal in the shed
* I'll move one over the shed.
  Five bars. Now people can reach me. Move it back
* You lined it with foil, Dad.
  That is for the tomatoes and I won't discuss it
- Mum here. We take the deckchairs out at ten now, to watch them go over. Which one is you?
* I'm not in them, Mum.
- Well, we wave at all of them, to be safe.
The third from the left looks thin.
-> END
