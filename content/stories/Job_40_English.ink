# contact: leslie
LOCAL FACE GETS OWN SHOW. Live in ten. Look at camera two. That's a fire extinguisher. Better.
Tiny thing: your film star's stuck on the ferry. We have an hour and an empty sofa.
* Get me Gerald.
  You asked about his childhood and he let out one long hiss. Not a dry eye.
* I'll interview the studio cleaner.
  Maureen was a TRAPEZE ARTIST? Eight years I've said nothing to her but "sorry".
* I'll cook something.
  So that's why it was standing there like a camera. Great television, good foam.
- Record ratings. The film star watched from the ferry and wants tips.
* Was my hair all right?
- It has its own fan mail.
-> END
