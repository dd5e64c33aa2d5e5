# contact: ray
Good evening. This stop is Your Kitchen Window. Captain Ray, retired, from across the landing.
Forty years I pulled up by that flat. I watched three families learn to make pancakes.
* Does the tram ever stop ringing?
  From 00:40 to 05:12. The silence will wake you at first.
* A passenger just told me to add salt.
  The 18:05? Do as she says. Never take advice from the 18:20.
- There is a custom. Whoever lives there waves to the last tram. The driver has had a long day.
* I will be at the window.
  Two rings of the bell means good night. I have told them to expect you.
* I will be fast asleep.
  Then stand a mop there in a hat. The last tenant did. We were very fond of that mop.
- End of announcement. Welcome aboard.
-> END
