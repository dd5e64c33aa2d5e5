# contact: ray
Good morning. Captain Ray, your tutor in public speaking. Forty years before a crowd that wanted to get off.
A speech is a tram. Say where it is going, call at three places, and stop when you get there.
Your first exercise is the 08:15, full, in the rain. Make them move down inside the car.
* MOVE DOWN INSIDE, PLEASE!
  Fine lungs. Nobody moved, except on the tram behind. Gargle with something warm.
* Friends, there is a better life at the back.
  They are moving. A man has taken off his hat. I never got them past the second door.
- Now, about nerves. My knees shook before every announcement I ever made.
* What did you do about it?
- Blamed the track. Next lesson, The Pause.
That was it.
-> END
