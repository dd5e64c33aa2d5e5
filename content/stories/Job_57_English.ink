# contact: josie
Reporting from the lobby of your hotel. Or the ceiling. We've stopped arguing about it.
Guess who's taken to orbit. # show image: Story/Photos/GeraldInOrbit
* He looks ten years younger.
- He weighs nothing and he won't stop mentioning it.
Snag: the coffee comes out in balls and wanders off. Guests are chasing it down the corridor.
* Call it a sport and charge extra.
  Booked solid. A duchess has just taken a cappuccino on the volley.
* Save one for me. I'm coming up.
  It's by the big window, going round slowly. So am I.
- Sixteen sunrises a day, \{name\}. I finally found a job where it's ALWAYS the early shift.
-> END
