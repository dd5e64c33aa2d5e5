# contact: parents
Dad here. This lake of yours. Anything in it?
* They say there is one very old pike.
- Why did you tell him that. He is in the loft looking for his waders. Mum
Your jetty, Saturday, 4 a.m. There is room for two.
* I will bring the flask.
  Good. We will sit for five hours and say nothing.
  He has wanted to say nothing with you for years, love. He never even baits the hook. # happiness: 7
* Is there a later pike?
  Sensible. You and I will have a lie-in and a swim, and watch him from the veranda. # health: 5
- If anyone asks, it was this big.
He has put the phone down to show you. Mum
-> END
