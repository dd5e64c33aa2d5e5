# contact: leslie
Leslie here, for your media training. For two months I'm the worst interview you'll ever have. Nice weekend?
* Quiet, thanks.
  "FRIENDLESS \{name\} BREAKS SILENCE."
* No comment.
  "WHAT HAPPENED ON SATURDAY? \{name\} REFUSES TO SAY."
- See? We'd started. We have always started. Again: tea or coffee?
* Tea.
  "COFFEE SNUBBED." But it was short and it was true, and that's half the course.
* What matters is the people of Larkhaven.
  Smooth, warm and no use to anybody. You're a natural, and now you've got no drink.
- Homework: treat every microphone as on. Also every pot plant.
You sing very nicely in lifts, by the way.
-> END
