# contact: alexi
Alexi, mechanic. About the old roadster. Seventy years old. Retired champion.
Owner turned down three collectors. Sold to you cheap. You said hello to the car first.
Found a notebook under the seat. Every drive she ever took.
* Read me one.
  "June. Coast. Lost hat. Worth it."
* What is the last entry?
  "Knees say no. Car says yes. Find someone with knees."
- Half the pages are blank. Pencil's tied on.
* Does she still like the coast?
- Sundays. Number 3, Cliff Road. She'll be at the gate in a new hat.
He drips a little oil. Not a leak. Marking his field.
-> END
