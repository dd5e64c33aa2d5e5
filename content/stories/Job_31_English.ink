# contact: ray
Passengers are advised that the new tram commissioner is a friend of mine. I've advised them all.
There's a paper on your desk. It says Number Seven goes for scrap on Friday.
I'm not asking anything. I just happened to be polishing her. # show image: Story/Photos/NumberSeven
* What paper? I see no paper.
  It's the yellow one, under the... Ah. Ah! Quite so.
* I'll pay for her new motor myself.
  There will be a short delay. The driver has something in his eye. # money: -1500 # happiness: 8
- She's sound all through, bar the bell. The first one went missing years ago. I say "ding" myself.
* How far could she still go?
- As far as you care to lay the rails.
-> END
