# contact: partner
There's a man in our kitchen talking to his sleeve. He says I'm called Teapot now.
* I did mention I might be prime minister.
- I know. I was the one behind you on the steps, holding your sandwich.
How are you really? Not the podium version.
* Terrified. It's a whole country.
  Good. I'd worry about anyone who wasn't. It's only a lot of streets, and you're good at streets.
* Mighty. Bring me a grape.
  The opposition has eaten the grapes. The opposition is in your dressing gown.
- Go and run things. Be home by nine. It's still your night for the bins.
The sleeve says they'll need to close the road for it.
-> END
